/*
 * Translates play and hub events into achievement progress. A hook takes its key from a fixed
 * string, from a lookup by monster, soul or floor, or by joining a class or monster type name to
 * other text. Up then adds to the progress under that key, while Check keeps the highest value.
 * Keys that depend on the hero's class are resolved through ClassKeys first. A key that matches no
 * achievement row changes nothing, so a misspelt one goes unnoticed.
 */
namespace Shiji.Game;

// Each hook turns one event of the game into progress under the keys of the achievement table.
public static partial class ChengJiu
{
    private static readonly Dictionary<string, string> KillKeys = new()
    {
        ["地精普"] = "芬里斯",
        ["骷髅普"] = "摩洛克",
        ["强盗普"] = "阿尔贝里希",
        ["兽人普"] = "弗洛斯特",
        ["地精射"] = "西尔凡",
        ["骷髅射"] = "维克丝",
        ["强盗射"] = "布莱克",
        ["兽人射"] = "博雷亚斯",
        ["地精法"] = "加尔",
        ["骷髅法"] = "塞萨",
        ["强盗法"] = "赫尔墨",
        ["兽人法"] = "零",
        ["地精盾"] = "艾尔德",
        ["骷髅盾"] = "瑞文",
        ["强盗盾"] = "泰坦",
        ["兽人盾"] = "温特",
    };

    private static readonly Dictionary<string, ClassKeys> BossKeys = new()
    {
        ["半人马"] = new(Warrior: "棘刺项圈"),
        ["骷髅王"] = new("不屈石心", "幸运色子"),
        ["狼人"] = new(Warrior: "烙铁徽记"),
        ["石傀儡"] = new(Mage: "奥术透镜"),
    };

    private static readonly Dictionary<string, ClassKeys> SoulKeys = new()
    {
        ["浴血奋战"] = new("再生腺瘤", "贤者之石"),
        ["临危反扑"] = new(Warrior: "圣杯"),
        ["幸运星"] = new("幸运蹄铁", "神秘炼金锅"),
        ["不灭之躯"] = new(Warrior: "军团战旗"),
        ["死亡之镜"] = new(Warrior: "血腥发绳"),
        ["不动如山"] = new(Warrior: "雷犀战鼓"),
        ["触类旁通"] = new("无畏骨钉", "不灭烛焰"),
        ["风之化身"] = new(Warrior: "雄狮之刺"),
        ["铁皮皮肤"] = new("鸡蛇尾羽", "回音海螺"),
        ["秘法涌动"] = new(Mage: "禁忌卷轴"),
        ["猎手本能"] = new(Mage: "星辰织缕"),
        ["一闪"] = new(Mage: "超维棱镜"),
    };

    /// <summary>
    /// Souls whose progress is an amount instead of a number of uses; they need the UseCanHun
    /// overload with qty. No soul is in both tables, so the wrong overload counts nothing.
    /// </summary>
    private static readonly Dictionary<string, ClassKeys> SoulAmountKeys = new()
    {
        ["天命所归"] = new(Mage: "大法师烟斗"),
        ["涌泉之魔"] = new(Mage: "无尽魔典"),
    };

    /// <summary>
    /// Chapter is the number within a difficulty, so a key counts at any difficulty. Stage starts
    /// from 0, so (1, 9) is the tenth floor of a first chapter.
    /// </summary>
    private static readonly Dictionary<(int Chapter, int Stage), string> FloorKeys = new()
    {
        [(1, 9)] = "玛丽娜",
        [(2, 9)] = "卡修斯",
        [(3, 4)] = "泽弗",
        [(4, 4)] = "弗莉嘉",
    };

    public static void KillMonster(Player player, Monster monster)
    {
        var name = monster.guaiwu.f_guaiwu.f_name;
        if (monster.type == GuaiWuType.Boss)
        {
            // Bosses use this fixed key, since the type name would give Boss怪, and return before
            // the ordinary keys.
            Up("BOSS怪");
            Up("奥利恩");
            Up(player, BossKeys.GetValueOrDefault(name));
            return;
        }
        // The key is built from the enum member's name, so renaming a member of GuaiWuType cuts
        // its link to the table.
        Up($"{monster.type}怪");
        if (KillKeys.TryGetValue(name, out var key))
            Up(key);
    }

    public static void KillInLianZhan() => Up("连斩");

    public static void ClearStage(Player player)
    {
        if (player.zhujue.f_fuben is not { } chapter)
            return;
        Up("阿比斯");
        if (FloorKeys.TryGetValue((chapter.f_fuben_index, player.zhujue.f_stage), out var key))
            Up(key);
    }

    public static void UseSkill(Player player) => Up("埃尔登");

    public static void UseMP(Player player, int qty) => Up(player, new(Mage: "时空沙漏"), qty);

    public static void UseShuaXin(Player player, int qty)
    {
        Up("阿斯特拉");
        Up(player, new(Mage: "星界罗盘"), qty);
    }

    public static void ShanJi(Player player) => Up("提丰");

    public static void ShanBi(Player player) => Up("迪瓦因");

    public static void GetHuDun(Player player) => Up("伊格尼斯");

    public static void LevelUp(Player player)
    {
        Up("塞拉菲尔");
        Up(player, new(Mage: "全视之眼"));
    }

    public static void GetZhuangBei(Player player) => Up("萨尔戈");

    public static void UseBaoXiang(Player player) => Up("薇拉");

    public static void UseHP(Player player) => Up("费尼克斯");

    public static void GetCanHun(Player player, M_S_CanHun canhun) => Up("萨伏那");

    public static void GetCoin(Player player, long gold)
    {
        // Keeps the largest gold value passed in, not a sum: 300 after 500 leaves 500.
        if (player.zhujue.f_charactor == JueSeZhiYe.战士)
            Check("月桂胸针", gold);
    }

    public static void CheckAttr(Player player)
    {
        var (attr, zhiye) = (player.attr, player.zhujue.f_charactor);
        Check("卡西尔", attr.zhanli);
        if (!HasOwnKeys(zhiye))
            return;
        Check($"{zhiye}战力", attr.external.base_zhanli);
        Check($"{zhiye}等级", player.zhujue.f_lv);
        if (zhiye != JueSeZhiYe.战士)
            return;
        Check("战争号角", attr.max_hp);
        // Progress is a whole number, so the fraction is recorded as a percentage: 0.25 becomes
        // 25.
        Check("巨力念珠", Num.Round(attr.jianshang * 100));
    }

    public static void UseCanHun(string type, Player player) => Up(player, SoulKeys.GetValueOrDefault(type));

    public static void UseCanHun(string type, Player player, long qty) =>
        Up(player, SoulAmountKeys.GetValueOrDefault(type), qty);

    /// <summary>No achievement counts kills by thorns.</summary>
    public static void FanShangKill(Player player) { }

    public static void TongGuan(M_S_ZhuJue zhujue, M_Q_FuBen fuben)
    {
        var index = fuben.f_total_index;
        // Subtracting the chapters of the easier difficulties gives the number in the key: 11
        // becomes 噩梦3. Chapters 7, 10, 13 and 15 have no key here.
        var key = index switch
        {
            >= 1 and <= 4 => $"普通{index}",
            5 or 6 or 8 => $"困难{index - 4}",
            9 or 11 or 12 => $"噩梦{index - 8}",
            14 or 16 => $"地狱{index - 12}",
            _ => null,
        };
        if (key != null)
            Up(key);
        // Only the last chapter of a difficulty counts, and the value is the difficulty's rank:
        // with four chapters each, 8 records 2. Check keeps the best, so clearing 4 afterwards
        // leaves 2.
        if (index % M_Q_FuBen.ChaptersPerDifficulty == 0 && HasOwnKeys(zhujue.f_charactor))
            Check($"{zhujue.f_charactor}通关", index / M_Q_FuBen.ChaptersPerDifficulty);
    }

    /// <summary>The rogue has no keys of his own: he counts only towards those that every class shares.</summary>
    private static bool HasOwnKeys(JueSeZhiYe zhiye) => M_G_JueSe.Playable.Contains(zhiye);

    public static void UnlockJueSe(JueSeZhiYe zhiye)
    {
        if (zhiye == JueSeZhiYe.法师)
            Up("魔力涌泉");
    }

    /// <summary>
    /// The star count is a standing already reached, not a gain, so it goes to Check: repeated or
    /// lower reports change nothing.
    /// </summary>
    public static void XunLian(M_Q_JueSeShengWang level) => Check($"{level.f_juese}升星", level.f_stars);

    public static void QiangHua(M_G_WeaponLv level) => Check($"{level.f_juese}武器强化", level.f_lv);

    public static void XiLian(JueSeZhiYe zhiye) => Up($"{zhiye}武器洗练");

    public static void AddGaiLiang() => Up("添加改良点");

    private static void Up(Player player, ClassKeys keys, long value = 1)
    {
        if (keys.Of(player.zhujue.f_charactor) is { } key)
            Up(key, value);
    }

    /// <summary>What one event counts towards for each class, if anything.</summary>
    private readonly record struct ClassKeys(string? Warrior = null, string? Mage = null)
    {
        /// <summary>
        /// A lookup that misses yields the default value with both keys null, so this returns null
        /// and Up skips the event. The rogue gets null as well.
        /// </summary>
        public string? Of(JueSeZhiYe zhiye) =>
            zhiye switch
            {
                JueSeZhiYe.战士 => Warrior,
                JueSeZhiYe.法师 => Mage,
                _ => null,
            };
    }
}
