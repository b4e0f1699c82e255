namespace Shiji.Game;

/// <summary>Carries one text from the activity to a named method of "Ads", "LB" or "CS".</summary>
public delegate void ActivityMessage(string receiver, string method, string text);

/// <summary>Whatever stands behind ads, login, boards, archives and events. It is called by method name.</summary>
public interface IActivity
{
    /// <param name="screen">Where it may show screens of its own, above the game's windows.</param>
    /// <param name="send">Its only way to answer.</param>
    void Start(Element screen, ActivityMessage send);

    /// <summary>Returns nothing: an answer, if there is one, is sent on a later frame.</summary>
    void Call(string method, object[] args);
}
