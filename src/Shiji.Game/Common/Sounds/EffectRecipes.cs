namespace Shiji.Game;

/// <summary>How each sound effect is made. Those with a tune keep to the music's key, C major and A minor.</summary>
internal static partial class EffectRecipes
{
    // Loudness in dB. What is heard all the time is quieter than what is heard once a run.
    private const float Faint = -29;
    private const float Soft = -23;
    private const float Plain = -20;
    private const float Strong = -17;

    public static Waveform Make(SE effect) =>
        effect switch
        {
            SE.baoxiang1 => ChestOpens(),
            SE.baoxiang2 => ChestShuts(),
            SE.click => Click(),
            SE.coin => Coins(),
            SE.duanzao => Anvil(),
            SE.guaiwudun => ShieldBlock(),
            SE.guaiwufa => DarkGift(),
            SE.guaiwushe => Arrow(),
            SE.lost => Lament(),
            SE.lvup => LevelUp(),
            SE.reward1 => SmallReward(),
            SE.reward2 => GreatReward(),
            SE.win => Fanfare(),
            SE.window => Parchment(),
            SE.xinsui => Heartbreak(),
            SE.zhanshi_baoji => CriticalBlow(),
            SE.zhanshi_gongji => SwordBlow(),
            SE.zhanshi_skill => BattleFury(),
            SE.equip => Buckle(),
            SE.chufa => SettingOut(),
            SE.fashi_fire1 => Fireball(),
            SE.fashi_yunshi => Meteor(),
            SE.fashi_bingbao => IceShard(),
            _ => throw new ArgumentOutOfRangeException(nameof(effect)),
        };

    /// <summary>Plays notes from left to right, <paramref name="gap"/> seconds apart; with no gap they are a chord.</summary>
    private static Track Notes(
        this Track track,
        float at,
        Instrument instrument,
        string notes,
        float seconds,
        float gain,
        float gap = 0
    )
    {
        var pitches = Pitch.All(notes);
        for (var i = 0; i < pitches.Length; i++)
            track.Add(
                at + i * gap,
                instrument(pitches[i], seconds),
                gain,
                pan: 0.8f * ((i + 0.5f) / pitches.Length - 0.5f)
            );
        return track;
    }

    /// <summary>Strews small pieces (sparks, splinters, rubble) that thin out and fade over the time given.</summary>
    private static Track Scatter(
        this Track track,
        float at,
        float seconds,
        int count,
        Instrument piece,
        float pitch,
        float ring,
        float gain
    )
    {
        var random = new SeededRandom((int)pitch + count);
        for (var i = 0; i < count; i++)
        {
            var share = (i + random.Range(0f, 0.8f)) / count;
            var signal = piece(pitch * random.Range(0.7f, 1.4f), ring);
            track.Add(
                at + seconds * MathF.Pow(share, 1.5f),
                signal,
                gain * (1 - 0.8f * share),
                random.Range(-0.6f, 0.6f)
            );
        }
        return track;
    }
}
