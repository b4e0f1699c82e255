using System.Text.Json;

namespace Shiji.Game;

/// <summary>The wire between the game's services and the activity: calls go out by name, texts come back.</summary>
internal static class Bridge
{
    private static IActivity activity = null!;

    /// <summary>Gives the services and the activity their place in the scene, just below the toasts.</summary>
    public static void Connect(IActivity outside)
    {
        activity = outside;
        var screen = Stack().Covering().Named("Activity");
        var services = Stack(new Ads().Make(), screen).Covering();
        Scene.Ui.Insert(Scene.Ui.Children.TakeWhile(layer => layer != GameResult.instance.Node).Count(), services);
        activity.Start(screen, Deliver);
    }

    public static void Reset()
    {
        Ads.Reset();
        LB.Reset();
        CS.Reset();
    }

    /// <summary>
    /// Calls the outside once the save that the step under way has asked for is on the disk, since the outside may copy
    /// the save or act on what it holds; without such a save, at once.
    /// </summary>
    /// <returns>False if the call failed at once, which is logged and goes no further; a call that waits for the save
    /// counts as made, see <see cref="CallActivity(string, object[], Action)"/>.</returns>
    public static bool CallActivity(string name, params object[] args)
    {
        var made = true;
        CallActivity(name, args, () => made = false);
        return made;
    }

    /// <param name="failed">Runs if the call fails, which is logged, whenever it is made.</param>
    public static void CallActivity(string name, object[] args, Action failed) =>
        DB.OnceSaved(() =>
        {
            try
            {
                activity.Call(name, args);
            }
            catch (Exception fault)
            {
                Log.Warning("callSdk error:" + fault.Message);
                failed();
            }
        });

    /// <summary>The record in an answer; none, and a line in the log, if it is malformed.</summary>
    public static T? ReadAnswer<T>(string text)
        where T : class
    {
        try
        {
            return Json.Read<T>(text) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException fault)
        {
            Log.Warning($"The activity sent a malformed {typeof(T).Name}: {fault.Message}");
            return null;
        }
    }

    private static void Deliver(string receiver, string method, string text)
    {
        Action<string> receive = (receiver, method) switch
        {
            ("Ads", "ReturnInfo") => Ads.ReturnInfo,
            ("Ads", "SubPackageId") => Ads.SubPackageId,
            ("LB", "LoginReturn") => LB.LoginReturn,
            ("LB", "SetOpenID") => LB.SetOpenID,
            ("LB", "CheckLoginReturn") => LB.CheckLoginReturn,
            ("LB", "LoadScoreReturn") => LB.LoadScoreReturn,
            ("LB", "ReturnInfo") => LB.ReturnInfo,
            ("CS", "CloudSaveReturn") => CS.CloudSaveReturn,
            _ => _ => Log.Warning($"Nothing receives {receiver}.{method}."),
        };
        Log.Guard(() => receive(text));
    }
}
