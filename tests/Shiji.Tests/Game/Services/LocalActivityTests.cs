/*
 * Runs the local activity that stands behind events, leaderboards and cloud archives, and checks
 * what it keeps in storage. Calls go in through DS, LB and CS or straight to the activity;
 * game.Step(2) lets pending work finish before files or answers are read. Relaunch shows what
 * outlives the process.
 */
namespace Shiji.Tests;

public sealed class LocalActivityTests : IDisposable
{
    private readonly Driver game = Driver.InHub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_needs_a_row_and_is_sent_once_across_restarts()
    {
        DS.SendEvent("no such event");
        DS.SendEvent("pingjia");
        Assert.Equal(["setEvent pingjia"], game.Activity.Calls.Where(call => call.StartsWith("setEvent")));

        game.Relaunch();
        DS.SendEvent("pingjia");
        // The call list starts afresh with the relaunch, so an entry here would mean a second
        // sending.
        Assert.DoesNotContain("setEvent pingjia", game.Activity.Calls);
    }

    [Fact]
    public void The_event_files_stay_small()
    {
        // About 300,000 characters go in, while the event files together may hold 70,000 bytes.
        // The newest entry must be the one that survives.
        for (var i = 0; i < 300; i++)
            game.Activity.Call("setEvent", [new string('x', 1000) + i]);
        game.Step(2);

        Assert.InRange(
            game.Storage.List("").Where(name => name.StartsWith("events")).Sum(game.Storage.Length),
            1,
            70_000
        );
        Assert.EndsWith("x299\n", game.Storage.ReadText("events.txt"));
    }

    [Fact]
    public void The_profile_and_each_boards_best_scores_outlive_the_game()
    {
        // Submits 1 to 12, then 12 and 3 again. The board keeps the ten best without repeats, so
        // 12 down to 3 are listed.
        foreach (var floor in Enumerable.Range(1, 12).Concat([12, 3]))
            LB.SubmitScores("chapter_01", floor);
        LB.SubmitScores(LB.zhanlibang_id, long.MaxValue);
        LB.LoginWithScopes();
        game.Step(2);

        game.Relaunch();
        var answers = new List<(string?, long, long)>();
        foreach (var board in new[] { "chapter_01", "chapter_02", LB.zhanlibang_id })
            LB.LoadCurrentPlayerLeaderboardScore(
                board,
                best => answers.Add((best.leaderboard_id, best.score, best.rank))
            );
        LB.OpenLeaderboard("chapter_01");

        var floors = Driver.TextsOf(game.Await<BoardPanel>().Node).Where(text => text.StartsWith('第'));
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(floor => $"第{floor}层"), floors);
        // Three boards are asked but two answer: chapter_02 has no score and its callback does not
        // run.
        Assert.Equal([("chapter_01", 12, 1), (LB.zhanlibang_id, long.MaxValue, 1)], answers);
        Assert.True(LB.isLogin());
    }

    [Fact]
    public void A_damaged_board_file_is_set_aside_and_the_board_starts_again()
    {
        // Cut-off JSON cannot be parsed. The file is kept under a new name, and the score
        // submitted next starts a new board.
        game.Storage.Write("boards.json", "[{"u8);
        LB.SubmitScores(LB.zhanlibang_id, 77);
        LB.OpenLeaderboard(LB.zhanlibang_id);

        Assert.Contains(Driver.TextsOf(game.Await<BoardPanel>().Node), text => text.EndsWith("77"));
        Assert.Equal("[{", game.Storage.ReadText("boards.json.damaged-1"));
    }

    [Theory]
    [InlineData("../profile.txt")]
    [InlineData("../../outside")]
    [InlineData("/etc/passwd")]
    public void An_archive_id_never_decides_a_path(string id)
    {
        game.Storage.Write("profile.txt", "kept"u8);
        var answers = new List<bool>();
        CS.action = data => answers.Add(data.issuccess);

        // The hostile text serves as id and as name, in reading, deleting and updating.
        CS.GetArchiveData(id, id, "taken");
        CS.DeleteArchive(id);
        CS.UpdateArchive(id, DB.getSavePath(), id, "", "");
        game.Step(2);

        Assert.Equal([false, true], answers);
        Assert.Equal(("kept", false), (game.Storage.ReadText("profile.txt"), game.Storage.Exists("taken")));
        // The update is stored under a name of its own, 1.save, whatever id was passed;
        // profile.txt is untouched and nothing was written to "taken".
        Assert.Equal(["archives/1.save", "archives/index.json"], game.Storage.List("archives"));
    }

    [Fact]
    public void The_developer_panels_reach_every_call()
    {
        var boards = GameManager.ShowWindow<W_TestPaiHangBang>();
        // Presses a button by its label, lets the answer arrive, and returns what the given panel
        // then displays.
        string Press(DeveloperPanel panel, string button)
        {
            game.Tap(button);
            game.Step(2);
            return panel.text_result.Text;
        }
        Assert.Equal("未登录", Press(boards, "登录状态"));
        Assert.Equal("登录成功", Press(boards, "登录"));
        Press(boards, "提交 100");
        Press(boards, "提交 1000B");
        Assert.Contains("1000000000000", Press(boards, "我的分数"));
        // Both lists run from the highest score down; 1000B is the 1,000,000,000,000 seen above.
        Assert.All(["榜单数据", "相近分数"], button => Assert.EndsWith("1000B、100", Press(boards, button)));
        Assert.Contains("好友", Press(boards, "打开好友榜"));
        Assert.Contains("本机档案", Press(boards, "用户资料"));
        game.Tap("close");

        var cloud = GameManager.ShowWindow<W_TestCloudSave>();
        Press(cloud, "创建存档");
        ZiYuan.Add(JuWaiZiYuan.矿石, 5);
        Press(cloud, "更新存档");
        // Ore stands at 5 in the archive and now at 10 in the game, so reading 5 after the
        // download proves that the archive replaced the running state.
        ZiYuan.Add(JuWaiZiYuan.矿石, 5);
        Press(cloud, "下载存档");
        Assert.Equal(5, ZiYuan.Ore);
        Press(cloud, "删除存档");
        Assert.Contains("\"uuid\":\"\"", Press(cloud, "存档列表"));
    }
}
