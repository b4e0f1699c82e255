namespace Shiji.Playtest;

public enum ActivityMode
{
    Working,

    /// <summary>Answers that the call failed.</summary>
    Failing,

    /// <summary>The call itself throws.</summary>
    Throwing,

    /// <summary>Takes the call and never answers.</summary>
    Silent,
}

/// <summary>The local activity, behind switches that make it misbehave.</summary>
public sealed class StagedActivity(IActivity real) : Component, IActivity
{
    public ActivityMode Mode { get; set; }

    /// <summary>Seconds that each call waits before it is served.</summary>
    public float Delay { get; set; }

    /// <summary>Every call so far, as its method and arguments with spaces between.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Sends the game any message, as the activity could.</summary>
    public ActivityMessage Send { get; private set; } = null!;

    void IActivity.Start(Element screen, ActivityMessage send)
    {
        Send = send;
        screen.Attach(this);
        real.Start(screen, send);
    }

    public void Call(string method, object[] args)
    {
        Calls.Add(string.Join(' ', args.Prepend(method)));
        switch (Mode)
        {
            case ActivityMode.Throwing:
                throw new InvalidOperationException($"{method} is out of order.");
            case ActivityMode.Failing:
                this.scheduleOnce(() => Refuse(method), Delay);
                break;
            case ActivityMode.Working when Delay > 0:
                this.scheduleOnce(() => real.Call(method, args), Delay);
                break;
            case ActivityMode.Working:
                real.Call(method, args);
                break;
        }
    }

    private void Refuse(string method)
    {
        var (receiver, answer, text) = method switch
        {
            "playAD" => ("Ads", "ReturnInfo", "播放出错"),
            "loadAD" => ("Ads", "ReturnInfo", Ads.LoadFailedText),
            "loginWithScopes" => ("LB", "LoginReturn", "登录失败"),
            "getCurrentTapAccount" => ("LB", "CheckLoginReturn", "未登录"),
            "getArchiveList" => CloudFailure(CloudSaveData.List),
            "createArchive" or "updateArchive" => CloudFailure(CloudSaveData.Upload),
            "getArchiveData" => CloudFailure(CloudSaveData.Download),
            _ => default,
        };
        if (receiver != null)
            Send(receiver, answer, text);
    }

    private static (string, string, string) CloudFailure(int type) =>
        ("CS", "CloudSaveReturn", Json.Write(new CloudSaveData { type = type }));
}
