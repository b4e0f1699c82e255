using System.Globalization;

namespace Shiji.Playtest;

/// <summary>A number as a label prints it: "12K" is anything from 12,000 to 12,999.</summary>
public readonly record struct Shown(double Least, double Most)
{
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Qa", "Qi", "Sx"];

    public double Middle => (Least + Most) / 2;

    /// <summary>One value that it may be, for one imagined fight.</summary>
    public double Draw(Random whim) => Least == Most ? Least : Least + whim.NextDouble() * (Most - Least);

    /// <summary>What a label that counts to this value reads once it stops.</summary>
    public static Shown Of(long value) => Read(value.ToShowNumber()) ?? new(value, value);

    /// <summary>The number in a label, its icons left out; none for "???".</summary>
    public static Shown? Read(string text)
    {
        var words = RichText.Strip(text).Trim();
        var digits = words.TakeWhile(char.IsAsciiDigit).Count();
        if (digits == 0 || Array.IndexOf(Suffixes, words[digits..]) is not (>= 0 and var step))
            return null;
        var (number, scale) = (double.Parse(words[..digits], CultureInfo.InvariantCulture), Math.Pow(1000, step));
        return step == 0 ? new(number, number) : new(number * scale, (number + 1) * scale - 1);
    }

    /// <summary>A fraction as the attribute list prints it in percent, to two decimals.</summary>
    public static double Percent(float fraction) =>
        double.Parse(fraction.ToPercentString().TrimEnd('%'), CultureInfo.InvariantCulture) / 100;
}

/// <summary>A monster that has been on screen, as its labels and its looks tell of it.</summary>
/// <param name="Power">None while the label reads "???".</param>
public sealed record SeenMonster(Monster Body, int Room, GuaiWuType Type, Shown? Power, Shown Ability);

/// <summary>
/// All that bots know of a run: what the screen shows, as it shows it, and what a player remembers of it. Numbers are
/// read as their labels and the hero panel print them; monsters and chests are known once they have been on screen.
/// Nothing else of the bots reads the floor, the hero or the run's rows; what is read here is shown exactly.
/// </summary>
public sealed class Sight
{
    /// <summary>Where a figure is looked at and tapped: its body, a little above its feet.</summary>
    public static readonly Vector2 Belly = new(0, 0.3f);

    /// <summary>The monsters and chests, by row, that have been on screen on this floor.</summary>
    private readonly HashSet<string> sighted = [];

    /// <summary>The floor that it remembers: each floor's row has a name of its own.</summary>
    private string floorName = "";

    public static Stage Floor => Bot.Floor!;

    private static Player Hero => Floor.player;

    private static PlayerAttr Attr => Hero.attr;

    /// <summary>The highest that the hero's power has been seen to stand on this floor: a lost life gives it back.</summary>
    public Shown Peak { get; private set; }

    /// <summary>The hero's power as he last saw it before he cast his skill, which lends a share of it.</summary>
    public Shown PowerAtCast { get; private set; }

    /// <summary>How many clearings have been walked to or seen into, in walking order.</summary>
    public int RoomsSeen { get; private set; }

    /// <summary>Every floor has its clearings, numbered in walking order: a player knows them after a few floors.</summary>
    public static int Rooms => Map.Rooms.Count;

    public static FloorMap Map => Floor.Node.Get<FloorCamera>()!.Map;

    public static bool IsFloorCleared => Floor.is_clear;

    /// <summary>"第 N 层", from 0; the endless floors' prompt says it too.</summary>
    public static int FloorIndex => M_S_ZhuJue.Only.f_stage;

    // The HUD prints these whole: hearts, mana, gold and dice, the skill's cost and its cooldown.
    public static int Lives => Attr.hp;
    public static int MaxLives => Attr.max_hp;
    public static int Mana => Attr.mp;
    public static int MaxMana => Attr.max_mp;
    public static int Gold => Floor.zhujue.f_gold;
    public static int Dice => Floor.zhujue.f_dice;
    public static int SkillCost => Hero.SkillCost();
    public static bool CanCast => Hero.CanUseSkill();
    public static bool IsWarrior => Hero is P_ZhanShi;

    /// <summary>The warrior stands taller while his skill lasts; he counts its blows.</summary>
    public static int GiantRoundsLeft => Hero.GetBuff(B_TianShenXiaFan.BuffName)?.buff.f_round ?? 0;

    /// <summary>Whether the soul that doubles the skill is learned, as the soul page shows.</summary>
    public static bool IsSurging => SkilledPlayer.IsSurging;

    public static Vector2 HeroPosition => Hero.Position;

    /// <summary>The hero's label, once it has counted.</summary>
    public static Shown Power => Shown.Of(Math.Max(0, Attr.zhanli));

    public static Shown Shield => Shown.Of(Attr.hudun);

    /// <summary>The weapon's and training's power, which the weapon's page prints whole.</summary>
    public static long FlatPower => Attr.core.zhanli_a;

    // The attribute list prints these in percent.
    public static double Flash => Shown.Percent(Attr.gongsu);
    public static double Dodge => Shown.Percent(Attr.shanbi);
    public static double Reduction => Shown.Percent(Attr.jianshang);
    public static double Thorns => Shown.Percent(Attr.fanshang);

    /// <summary>Takes in what is on screen. Called whenever the game waits for the player on the floor.</summary>
    public void Look()
    {
        if (Bot.Floor is not { } floor)
            return;
        if (M_S_GuanQia.Only.f_name != floorName)
        {
            (floorName, RoomsSeen, Peak) = (M_S_GuanQia.Only.f_name, 0, default);
            sighted.Clear();
        }
        if (Power.Least > Peak.Least)
            Peak = Power;
        foreach (var monster in floor.LivingMonsters().Where(monster => IsInView(monster.Position + Belly)))
        {
            sighted.Add(monster.guaiwu.f_name);
            RoomsSeen = Math.Max(RoomsSeen, monster.room);
        }
        foreach (var chest in floor.UnopenedChests().Where(chest => chest.baoxiang != null && IsInView(chest.Position)))
            sighted.Add(chest.baoxiang!.f_name);
    }

    /// <summary>The walk to a clearing has ended there: the camera frames it.</summary>
    public void Entered(int room)
    {
        RoomsSeen = Math.Max(RoomsSeen, room);
        Look();
    }

    public void NoteCast() => PowerAtCast = Power;

    /// <summary>The living monsters that it has seen, room by room in walking order.</summary>
    public List<List<SeenMonster>> KnownRooms() =>
        [
            .. Floor
                .LivingMonsters()
                .Where(monster => sighted.Contains(monster.guaiwu.f_name))
                .Select(See)
                .GroupBy(monster => monster.Room)
                .OrderBy(room => room.Key)
                .Select(room => room.ToList()),
        ];

    /// <summary>Unopened chests that it has seen, the portal left out, with the clearing that each stands in.</summary>
    public IEnumerable<(BaoXiang Chest, int Room)> KnownChests() =>
        Floor
            .UnopenedChests()
            .Where(chest => !chest.is_chukou && chest.baoxiang != null && sighted.Contains(chest.baoxiang.f_name))
            .Select(chest => (chest, Map.ClearingAt(chest.Position)?.Number ?? 0));

    /// <summary>The portal, once the floor is cleared: the edge arrow points to it.</summary>
    public static BaoXiang Portal => Floor.UnopenedChests().Single(chest => chest.is_chukou);

    public static SeenMonster See(Monster monster) =>
        new(
            monster,
            monster.room,
            monster.type,
            monster.text_zhanli.Text == "???" ? null : Shown.Of(monster.zhanli),
            Shown.Of(monster.nengli)
        );

    /// <summary>
    /// Whether a point is on screen and clear of the HUD once the camera has come to rest on the hero's room. The
    /// camera glides, and where it stands a moment after a walk would depend on the length of a frame.
    /// </summary>
    public static bool IsInView(Vector2 world) =>
        FloorCamera
            .ClearView(Floor.Node.Get<FloorCamera>()!.Frame(HeroPosition, HeroPosition + Vector2.UnitY))
            .Contains(world);

    /// <summary>Whether a point can be tapped now.</summary>
    public static bool IsInSight(Vector2 world) =>
        Scene.Camera.WorldToCanvas(world) is var point && Driver.Canvas.Contains(point) && !Pointer.IsOverUiAt(point);

    /// <summary>The mage's blast reaches the monsters around him; a player judges the distance by eye.</summary>
    public static bool IsInBlast(SeenMonster monster) =>
        Vector2.Distance(HeroPosition, monster.Body.Position) < 0.85f * ((P_FaShi)Hero).skillarea.Radius;

    /// <summary>What he owns and has learned: it changes whenever an item or a mastery does.</summary>
    public static int Belongings() =>
        HashCode.Combine(
            M_S_ZhuangBeiWord.CountEntities,
            M_S_ZhuangBeiWord.All.LastOrDefault()?.f_name,
            M_S_ZhuJueWord.All.Sum(word => word.f_lv),
            Limit.DisabledSlot
        );

    /// <summary>The items of the hero panel and of the cards on offer, with the affixes that their cards print.</summary>
    public static IEnumerable<(M_S_ZhuangBei Item, List<(int Kind, float Points)> Affixes)> Items()
    {
        var pieces = M_S_ZhuangBei.All.ToDictionary(item => item, _ => new List<(int, float)>());
        foreach (var affix in M_S_ZhuangBeiWord.All)
            pieces[affix.f_item].Add((affix.f_word.Index, affix.f_value));
        return pieces.Select(piece => (piece.Key, piece.Value));
    }

    /// <summary>The level of each affix kind on the mastery page.</summary>
    public static int[] Masteries() => [.. M_G_ZhuangBeiWord.All.Select(M_S_ZhuJueWord.MasteryOf)];

    // The hub's counters print ore and gold short; a price that cannot be paid is drawn red.
    public static Shown HubOre => Shown.Of(ZiYuan.Qty(JuWaiZiYuan.矿石));

    public static bool CanPay(JuWaiZiYuan kind, long price) => ZiYuan.Qty(kind) >= price;

    /// <summary>The weapon chest prints its power whole.</summary>
    public static long WeaponChestPower(W_BaoXiang07 shop) => shop.weapon.f_wuqi_baoxiang_up;

    /// <summary>The affix chest shows the two slots whose pieces it asks for.</summary>
    public static (ZhuangBeiType, ZhuangBeiType) SlotsAsked(W_BaoXiang01 chest) =>
        ((ZhuangBeiType)chest.json.type1, (ZhuangBeiType)chest.json.type2);

    /// <summary>A wooden box shows its bonus.</summary>
    public static MuXiangType BoxBonus(W_MuXiang box) => (MuXiangType)box.json.type;

    /// <summary>Where the experience chest's cursor and green zone are drawn, and half the bar's width.</summary>
    public static (float Cursor, float Half, float GreenMiddle) CursorBar(W_BaoXiang04 window) =>
        (window.node_youbiao.Position.X, window.node_grey.Size.X / 2, window.node_green.Position.X);
}
