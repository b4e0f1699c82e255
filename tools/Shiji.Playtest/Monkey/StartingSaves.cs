namespace Shiji.Playtest;

/// <summary>The games that random play starts from. The seed alone decides which.</summary>
public static class StartingSaves
{
    private static readonly int[] Endings =
    [
        GameManager.ChapterFloors,
        GameManager.EndlessFloors,
        GameManager.TrueEndlessFloors,
    ];

    /// <summary>Leads a game with no save from the start screen to a new, a middle or a late game.</summary>
    public static void Begin(Driver game, int seed)
    {
        var random = new Random(seed);
        var (kind, chapters) = (seed % 5, random.Next(1, 12));
        if (kind is 1 or 2)
            game.FinishLoading(() => Middle(random, chapters));
        else if (kind is 3 or 4)
            game.EnterHub(() => Late(random));

        if (kind == 2)
            NearTheEnd(random, JueSeZhiYe.战士, chapters + 1, GameManager.ChapterFloors);
        else if (kind == 4)
            NearTheEnd(
                random,
                M_G_JueSe.Playable[random.Next(2)],
                random.Next(1, 27),
                Endings[random.Next(Endings.Length)]
            );
    }

    /// <summary>A few chapters in, with the later lessons still to come.</summary>
    private static void Middle(Random random, int chapters)
    {
        Progress.ClearChapters(chapters);
        Progress.Train(JueSeZhiYe.战士, stars: 1 + chapters / 4);
        Progress.SetWallet(gold: random.Next(3) * 20_000, ore: random.Next(3) * 600);
        string[] lessons = [TutorManager.FirstFloor, "开始游戏", "角色", "天赋", "神器", "强化"];
        foreach (var lesson in lessons.Take(random.Next(2, lessons.Length + 1)))
            M_G_Tutor.Named(lesson).f_is_show = true;
        GuaJi.isNewGame = false;
    }

    private static void Late(Random random)
    {
        Progress.LateGame();
        var option = M_Q_Option.Only;
        (option.f_ads_times, option.f_no_ads) = (random.Next(2 * W_MianGuangGao.ViewsNeeded), random.Next(4) == 0);
        option.f_wujinmoshi = option.f_zhenwujinmoshi = true;
        M_Q_JueSeTianFu.FindEntities(talent => talent.f_unlock).ForEach(talent => talent.f_ison = random.Next(4) > 0);
    }

    /// <summary>A run a floor or two before that floor's portal, with souls learned and artifacts awake.</summary>
    private static void NearTheEnd(Random random, JueSeZhiYe zhiye, int chapter, int lastFloor)
    {
        var artifacts = M_G_ShenQi.FindEntities(artifact => artifact.f_juese == zhiye && artifact.f_unlock).ToArray();
        random.Shuffle(artifacts);
        foreach (var (index, artifact) in artifacts.Take(M_Q_JueSeTianFu.OpenArtifactSlots).Index())
            artifact.f_pos = index + 1;
        GameManager.EnterStage(zhiye, M_Q_FuBen.AtTotalIndex(chapter)!);

        var hero = Floor.player;
        for (var souls = random.Next(120); souls > 0; souls--)
        {
            if (M_S_CanHun.FindEntities(soul => soul.CanBeOffered) is [_, ..] offered)
                hero.Learn(offered[random.Next(offered.Count)]);
        }
        var kinds = M_G_ZhuangBei.FindEntities(kind => kind.f_unlock && kind.f_type != ZhuangBeiType.武器);
        for (var pieces = random.Next(40); pieces > 0; pieces--)
            M_S_ZhuangBei.Create(kinds[random.Next(kinds.Count)]).Equip();
        hero.Save();
        hero.zhujue.f_stage = lastFloor - random.Next(2, 4);
        GameManager.ContinueStage(hero.zhujue);

        // Stands in for what the floors before would have given him.
        Floor.player.attr.core.zhanli_c += Floor.GetTotalEnemyZhanLi() * random.NextSingle() / Floor.player.attr.zhanli;
        Floor.player.AddGold(random.Next(5000));
        Floor.AfterBaoXiang();
    }

    private static Stage Floor => Driver.Floor;
}
