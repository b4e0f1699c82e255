namespace Shiji.Playtest;

/// <summary>What happened in one run, as seen between a bot's decisions.</summary>
public sealed class RunRecord
{
    private int lives;

    /// <summary>The chapter's number among all, from 1.</summary>
    public int Chapter { get; set; }

    public JueSeZhiYe Class { get; set; }
    public bool Won { get; set; }
    public List<FloorRecord> Floors { get; set; } = [];

    /// <summary>The souls that he learned within the chapter.</summary>
    public List<string> Souls { get; set; } = [];

    /// <summary>The sets that he wore a piece of, on arriving at any floor of the chapter.</summary>
    public HashSet<string> Sets { get; set; } = [];

    /// <summary>The largest power, gold or experience of the run, as a share of its type's limit.</summary>
    public double NearestLimit { get; set; }

    public void Observe()
    {
        var row = M_S_ZhuJue.Only;
        Won = row.f_outcome == RunOutcome.Won;
        if (Bot.Floor is not { } stage)
            return;
        var attr = stage.player.attr;
        if (Floors.Count == row.f_stage || Floors.Count == 0)
            Begin(stage);
        var floor = Floors[^1];
        floor.LivesLost += Math.Max(0, lives - attr.hp);
        (lives, floor.Level, floor.Gold, floor.IsCleared) = (attr.hp, row.f_lv, row.f_gold, stage.is_clear);
        floor.Peak = Math.Max(floor.Peak, attr.zhanli);
        if (!stage._lianzhan)
            floor.KillsBeforeStreak = M_S_GuaiWu.Count(monster => monster.f_is_dead);
        if (row.f_stage < GameManager.ChapterFloors && Souls.Count != row.f_canhuns?.Count)
            Souls = [.. row.f_canhuns ?? []];
        NearestLimit = Math.Max(NearestLimit, row.f_gold / (double)int.MaxValue);
        NearestLimit = Math.Max(NearestLimit, Math.Max(attr.zhanli, row.f_exp) / (double)long.MaxValue);
    }

    private void Begin(Stage stage)
    {
        var (row, attr, monsters) = (stage.zhujue, stage.player.attr, stage.LivingMonsters());
        (Chapter, Class, lives) = (row.f_fuben!.f_total_index, row.f_charactor, attr.hp);
        if (row.f_stage < GameManager.ChapterFloors)
            Sets.UnionWith(M_S_ZhuangBei.FindEntities(item => item.f_is_equip).Select(item => item.f_zhuangbei.f_set));
        Floors.Add(
            new FloorRecord
            {
                Power = attr.zhanli,
                Monsters = monsters.Count,
                HasOpening = monsters.Exists(monster =>
                    monster.room == 1
                    && attr.zhanli - (monster.HasGuardShield ? monster.nengli * (1 - attr.jianshang) : 0)
                        >= monster.zhanli
                ),
            }
        );
    }
}

public sealed class FloorRecord
{
    /// <summary>The hero's power on arriving.</summary>
    public long Power { get; set; }

    public long Peak { get; set; }

    /// <summary>On arriving, he could beat some monster of the first room.</summary>
    public bool HasOpening { get; set; }

    public int Monsters { get; set; }
    public int KillsBeforeStreak { get; set; }
    public int LivesLost { get; set; }
    public int Level { get; set; }
    public int Gold { get; set; }
    public bool IsCleared { get; set; }
}
