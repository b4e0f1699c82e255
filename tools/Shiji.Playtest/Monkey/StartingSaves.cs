namespace Shiji.Playtest;

/// <summary>The games that random play starts from. The seed alone decides which.</summary>
public static class StartingSaves
{
    /// <summary>Leads a game with no save from the start screen to a new, a middle or a late game.</summary>
    public static void Begin(Driver game, int seed)
    {
        var random = new Random(seed);
        switch (seed % 4)
        {
            case 0:
                return;
            case 1:
                game.FinishLoading(() => Middle(random));
                return;
            case 2:
                game.EnterHub(() => Late(random));
                return;
            default:
                game.EnterHub(() => Late(random));
                GoDeep(random);
                return;
        }
    }

    /// <summary>A few chapters in, with the later lessons still to come.</summary>
    private static void Middle(Random random)
    {
        var chapters = random.Next(1, 12);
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
        M_Q_Option.Only.f_ads_times = random.Next(300);
        M_Q_Option.Only.f_no_ads = random.Next(4) == 0;
    }

    /// <summary>A run that stands just before one of its endings, with souls learned and artifacts awake.</summary>
    private static void GoDeep(Random random)
    {
        var zhiye = Progress.Classes[random.Next(Progress.Classes.Length)];
        var artifacts = M_G_ShenQi.FindEntities(artifact => artifact.f_juese == zhiye).ToArray();
        random.Shuffle(artifacts);
        M_Q_JueSeTianFu.FindEntities(talent => talent.f_unlock).ForEach(talent => talent.f_ison = true);
        foreach (var (index, artifact) in artifacts.Take(M_Q_JueSeTianFu.OpenArtifactSlots).Index())
            artifact.f_pos = index + 1;
        GameManager.EnterStage(zhiye, M_Q_FuBen.AtTotalIndex(random.Next(1, 13))!);

        var hero = GameManager.instance.node_stage.GetAll<Player>().Single();
        for (var souls = random.Next(100); souls > 0; souls--)
        {
            if (M_S_CanHun.FindEntities(soul => soul.CanBeOffered) is [_, ..] offered)
                hero.Learn(offered[random.Next(offered.Count)]);
        }
        hero.Save();
        int[] floors = [GameManager.ChapterFloors, GameManager.EndlessFloors, GameManager.TrueEndlessFloors];
        hero.zhujue.f_stage = floors[random.Next(5) / 2] - random.Next(2, 5);
        GameManager.ContinueStage(hero.zhujue);
    }
}
