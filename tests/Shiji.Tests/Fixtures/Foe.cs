namespace Shiji.Tests;

/// <summary>A monster of a test floor. It pays no experience unless told to, so no level-up gets in the way.</summary>
public sealed record Foe(string Kind, long Power, long Ability = 0)
{
    public int Room { get; init; } = 1;
    public int Gold { get; init; } = 10;
    public long Exp { get; init; }

    /// <summary>Keeps the floor from being cleared and the kill streak from starting.</summary>
    public static Foe Bystander => Goblin(1_000_000_000) with { Room = 2 };

    public static Foe Goblin(long power) => new("地精普", power);

    public static Foe Archer(long power, long shot) => new("地精射", power, shot);

    public static Foe Mage(long power, long gift) => new("地精法", power, gift);

    public static Foe Guard(long power, long shield) => new("地精盾", power, shield);

    public static Foe Boss(string name, long power = 1_000_000) => new(name, power) { Room = 3 };
}
