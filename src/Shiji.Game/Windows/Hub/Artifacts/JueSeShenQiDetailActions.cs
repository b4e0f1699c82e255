namespace Shiji.Game;

/// <summary>The buttons of an artifact's panel: one for each action that is set.</summary>
public sealed class JueSeShenQiDetailActions
{
    public Action? zhuangbei;
    public Action? xiexia;
}
