/*
 * Plays the part of the outside activity with files in the given storage and views of its own.
 * Call turns a method name and its arguments into a piece of work and schedules it; the work then
 * uses the boards, archives or events and answers through the send delegate received in Start.
 * Start must therefore come before any call. Answers name a receiver and method that Bridge knows
 * how to route.
 */
namespace Shiji.Game;

/// <summary>Answers every call of the services on this computer. It opens no connection.</summary>
public sealed class LocalActivity(IStorage storage) : Component, IActivity
{
    private const string ProfileFile = "profile.txt";
    private const string ProfileId = "local";
    private const string ProfileName = "本机冒险者";

    private readonly LocalBoards boards = new(storage);
    private readonly LocalArchives archives = new(storage);
    private readonly LocalEvents events = new(storage);
    private ActivityMessage send = null!;
    private Interlude? interlude;
    private BoardPanel? panel;

    void IActivity.Start(Element screen, ActivityMessage send)
    {
        this.send = send;
        // Attaching comes first, since scheduling and adding views need this component to be in
        // the scene.
        screen.Attach(this);
        send("Ads", "SubPackageId", Ads.FullChannel);
        ReportAd(Ads.LoadedText);
    }

    public void Call(string method, object[] args)
    {
        // Resolved at once, so an unknown method or wrong arguments throw to the caller, where
        // Bridge logs the failure. The work itself waits for the scheduler, which leaves the
        // caller time to set its callback after the call.
        var work = Resolve(method, args);
        this.scheduleOnce(() => Attempt(work), 0);
    }

    /// <summary>A full or read-only disk fails the one call, never the game.</summary>
    private static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            Log.Warning($"A local service failed: {fault.Message}");
            return false;
        }
    }

    /// <summary>
    /// A case matches on the name, the number of arguments and their exact types: a score boxed as
    /// an int would not match long and would end in the exception.
    /// </summary>
    private Action Resolve(string method, object[] args) =>
        (method, args) switch
        {
            ("playAD", [string]) => PlayInterlude,
            ("loadAD", []) => () => ReportAd(Ads.LoadedText),
            ("loginWithScopes", []) => LogIn,
            ("getCurrentTapAccount", []) => () =>
                send("LB", "CheckLoginReturn", ReportProfile() ? LB.LoggedInText : "未登录"),
            ("showTapUserProfile", []) => () => Tell(ReportProfile() ? $"本机档案：{ProfileName}" : "还没有本机档案"),
            ("openLeaderboard", [string board]) => () => OpenBoard(board),
            ("openFriendboard", []) => () => Tell("本机排行榜上没有好友"),
            ("submitScores", [string board, long score]) => () => boards.Submit(board, score),
            ("loadCurrentPlayerLeaderboardScore", [string board]) => () => ReportBest(board),
            ("loadLeaderboardScores" or "loadPlayerCenteredScores", [string board]) => () => TellScores(board),
            ("createArchive", [string path, string name, string info, string extra]) => () =>
                Answer(CloudSaveData.Upload, () => archives.Store("", path, name, info, extra)),
            ("updateArchive", [string id, string path, string name, string info, string extra]) => () =>
                Answer(CloudSaveData.Upload, () => archives.Store(id, path, name, info, extra)),
            ("getArchiveList", []) => () => Answer(CloudSaveData.List, archives.Newest),
            ("getArchiveData", [string id, string, string path]) => () =>
                Answer(CloudSaveData.Download, () => archives.Fetch(id, path)),
            ("deleteArchive", [string id]) => () => Tell(archives.Delete(id) ? "存档副本已删除" : "没有这份存档副本"),
            ("setEvent", [string name]) => () => events.Record(name),
            ("OpenTapTap", []) => () => Tell("本机版没有商店页面，谢谢你的好评！"),
            _ => throw new MissingMethodException($"There is no method {method} that takes these arguments."),
        };

    private void ReportAd(string status) => send("Ads", "ReturnInfo", status);

    private void Tell(string text) => send("LB", "ReturnInfo", text);

    private void PlayInterlude()
    {
        // A rest that is still running is removed without its callback, so it reports neither a
        // reward nor an early close.
        interlude?.Node.Destroy();
        Scene.SetFocus(false);
        interlude = new Interlude(watched =>
        {
            ReportAd(watched ? Ads.RewardText : "提前关闭");
            // Follows the outcome at once, so the next ad is announced as loaded after an early
            // close too.
            ReportAd(Ads.LoadedText);
            Scene.SetFocus(true);
        });
        Node.Add(interlude.Make());
    }

    private void LogIn()
    {
        // The result is ignored on purpose of the next step: login succeeds if the profile file
        // exists, even when rewriting it has just failed.
        Attempt(() => storage.WriteSafely(ProfileFile, System.Text.Encoding.UTF8.GetBytes(ProfileName)));
        send("LB", "LoginReturn", ReportProfile() ? LB.LoginSucceededText : "登录失败");
    }

    private bool ReportProfile()
    {
        var exists = storage.Exists(ProfileFile);
        // Sent while the caller is still working out its own answer, so open_id is already set
        // when the login callback runs.
        if (exists)
            send("LB", "SetOpenID", ProfileId);
        return exists;
    }

    private void OpenBoard(string board)
    {
        // Only one board is open at a time; a new request replaces the old panel.
        panel?.Node.Destroy();
        panel = new BoardPanel(board, boards.Of(board));
        Node.Add(panel.Make());
    }

    /// <summary>Without a score there is no rank to report.</summary>
    private void ReportBest(string board)
    {
        // The list is best first, so its head is the record. An empty list sends no answer at all,
        // and the callback is not run.
        if (boards.Of(board) is not [var best, ..])
            return;
        var record = new PaiHangBangJson
        {
            name = ProfileName,
            score = best.Score,
            rank = 1,
            leaderboard_id = board,
        };
        send("LB", "LoadScoreReturn", Json.Write(record));
    }

    private void TellScores(string board) =>
        Tell(
            "本机成绩："
                + string.Join("、", boards.Of(board).Select(entry => entry.Score.ToShowNumber()).DefaultIfEmpty("无"))
        );

    /// <summary>
    /// Runs the work and reports its outcome in one record. Success and an archive are separate
    /// things: listing with no copies stored gives issuccess true with an empty save_name, while a
    /// storage fault gives issuccess false.
    /// </summary>
    private void Answer(int type, Func<LocalArchive?> work)
    {
        LocalArchive? archive = null;
        // Attempt runs the work inside this initializer, so archive is already filled when the
        // check below reads it.
        var answer = new CloudSaveData { type = type, issuccess = Attempt(() => archive = work()) };
        if (archive != null)
        {
            (answer.uuid, answer.fileid) = (archive.Id, archive.Id);
            (answer.save_name, answer.info, answer.extra) = (archive.Name, archive.Info, archive.Extra);
        }
        send("CS", "CloudSaveReturn", Json.Write(answer));
    }
}
