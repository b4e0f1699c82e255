namespace Shiji.Game;

/// <summary>Gives the monster on its node the fixed values that the tutorial's lesson needs.</summary>
public sealed class Tutor_Enemy : Component
{
    public string guaiwu_name = "";
    public long zhanli;
    public long nengli;
    public int gold;
    public long exp;
    public int room;

    public void init()
    {
        var monster = Node.Get<Monster>()!;
        monster.Init(M_G_GuaiWu.Named(guaiwu_name));
        (monster.zhanli, monster.nengli, monster.gold, monster.exp, monster.room) = (zhanli, nengli, gold, exp, room);
        monster.UpdateZhanLi();
    }
}
