namespace Shiji.Game;

/// <summary>The sound effects. A member's name is its clip's name.</summary>
public enum SE
{
    /// <summary>A chest opens.</summary>
    baoxiang1,

    /// <summary>A chest shuts.</summary>
    baoxiang2,

    /// <summary>A button, toggle or tab is pressed.</summary>
    click,

    /// <summary>Gold drops.</summary>
    coin,

    /// <summary>The forge's hammer falls.</summary>
    duanzao,

    /// <summary>A shield guard blocks.</summary>
    guaiwudun,

    /// <summary>A monster mage raises the others' power.</summary>
    guaiwufa,

    /// <summary>An archer shoots.</summary>
    guaiwushe,

    /// <summary>The run is lost.</summary>
    lost,

    /// <summary>A level is gained.</summary>
    lvup,

    /// <summary>A reward is paid.</summary>
    reward1,

    /// <summary>A training level or a difficulty is unlocked.</summary>
    reward2,

    /// <summary>The run is won.</summary>
    win,

    /// <summary>A window unrolls.</summary>
    window,

    /// <summary>The hero loses a life.</summary>
    xinsui,

    /// <summary>The warrior's critical blow.</summary>
    zhanshi_baoji,

    /// <summary>The warrior's blow.</summary>
    zhanshi_gongji,

    /// <summary>The warrior's skill.</summary>
    zhanshi_skill,

    /// <summary>An item or artifact is put on or taken off.</summary>
    equip,

    /// <summary>A run sets out.</summary>
    chufa,

    /// <summary>The mage's fireball.</summary>
    fashi_fire1,

    /// <summary>The mage's meteor.</summary>
    fashi_yunshi,

    /// <summary>The mage's ice shard.</summary>
    fashi_bingbao,
}
