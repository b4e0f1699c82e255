// PENDING
namespace Shiji.Game;

/// <summary>
/// NextByKey answers false for any key, and StartTutor invokes neither callback.
/// </summary>
public sealed class TutorManager : Component
{
    public bool NextByKey(string show_key) => false;

    public void StartTutor(string tutor_name, Action? action_finish, Action<string>? action_event) { }

    public void Next() { }
}
