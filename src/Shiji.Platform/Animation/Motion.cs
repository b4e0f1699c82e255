/*
 * Parses keyframe text into named states, each with a length, an ending and tracks that give one
 * channel of one part over time. Load caches by name and leaves the work to Parse, which hands
 * Read one line at a time together with the state that is open. Read returns the state that the
 * next tracks belong to. A FormatException from a bad line becomes an InvalidDataException that
 * names the file and the line.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Shiji.Platform;

/// <summary>The states of one keyframe file. The format is described in content/art/README.md.</summary>
public sealed class Motion
{
    private static readonly ConcurrentDictionary<string, Motion> known = [];

    /// <summary>
    /// The order counts: without an Idle state, First takes the earliest one that is no overlay.
    /// Replacing a state keeps its place.
    /// </summary>
    private readonly OrderedDictionary<string, MotionState> states = [];

    public IEnumerable<MotionState> States => states.Values;

    /// <summary>The state a figure is in until something is triggered.</summary>
    public MotionState? First => Find("Idle") ?? States.FirstOrDefault(state => state.End != MotionEnd.Overlay);

    public MotionState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>
    /// The result is shared by all who ask for the name. A use line calls Load again from inside
    /// this factory, which works because GetOrAdd runs it outside its locks.
    /// </summary>
    public static Motion Load(string name) =>
        known.GetOrAdd(name, static file => Parse(file, Content.ReadText($"art/Motions/{file}.motion")));

    public static Motion Parse(string name, string text)
    {
        var motion = new Motion();
        MotionState? open = null;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Text after # is dropped. The empty separator array splits at any white space, so
                // a carriage return at the end of a line disappears too.
                open = motion.Read(line.Split('#')[0].Split((char[])[], StringSplitOptions.RemoveEmptyEntries), open);
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"{name}.motion, line {index + 1}: {fault.Message}");
            }
        }
        // Checked after the last line, so that a state may go on to one defined further down.
        // Animator relies on this check when it looks up the next state.
        if (motion.States.FirstOrDefault(state => state.Next != null && motion.Find(state.Next) == null) is { } stray)
            throw new InvalidDataException($"{name}.motion: {stray.Name} goes on to {stray.Next}, which is no state.");
        return motion;
    }

    /// <returns>The state that the following tracks belong to.</returns>
    private MotionState? Read(string[] words, MotionState? open)
    {
        switch (words)
        {
            case []:
                return open;
            case ["use", var other]:
                foreach (var state in Load(other).States)
                    states[state.Name] = state;
                // The borrowed states are the other motion's own objects. With no state open, a
                // track that follows is refused instead of changing them for both.
                return null;
            case ["state", var name, var seconds, .. var ending]:
                return states[name] = ReadState(name, Number(seconds), ending);
            case [var parts, var channel, _, ..] when open != null:
                // TryParse also accepts bare numbers, so 99 would pass without IsDefined.
                if (!Enum.TryParse<MotionChannel>(channel, ignoreCase: true, out var parsed) || !Enum.IsDefined(parsed))
                    throw new FormatException($"{channel} is no channel.");
                var curve = words[2] == "wave" ? ReadWave(words[3..], open.Length) : ReadKeys(words[2..]);
                // Parts joined by commas, as in a,b, each get a track with the same curve.
                open.Tracks.AddRange(parts.Split(',').Select(part => new MotionTrack(part, parsed, curve)));
                return open;
            default:
                throw new FormatException("expected use, state, or a track below a state.");
        }
    }

    private static MotionState ReadState(string name, float length, string[] ending) =>
        ending switch
        {
            _ when length <= 0 => throw new FormatException("a state must take some time."),
            ["loop"] => new(name, length, MotionEnd.Loop, null),
            ["hold"] => new(name, length, MotionEnd.Hold, null),
            ["overlay"] => new(name, length, MotionEnd.Overlay, null),
            ["then", var next] => new(name, length, MotionEnd.Then, next),
            _ => throw new FormatException("a state ends in loop, hold, overlay or then NAME."),
        };

    private static Func<float, float> ReadWave(string[] words, float length)
    {
        if (words.Length is < 2 or > 4)
            throw new FormatException("expected wave MIDDLE SWING [CYCLES [PHASE]].");
        var (middle, swing) = (Number(words[0]), Number(words[1]));
        var (cycles, phase) = (Number(words.ElementAtOrDefault(2) ?? "1"), Number(words.ElementAtOrDefault(3) ?? "0"));
        // In a state of 2 seconds, wave 10 4 gives 10 at the start, 14 at 0.5 and 6 at 1.5. A
        // phase of 0.25 makes it start at 14.
        return time => middle + swing * MathF.Sin(MathF.Tau * (time / length * cycles + phase));
    }

    private static Func<float, float> ReadKeys(string[] words)
    {
        var keys = new List<MotionTrack.Key>();
        foreach (var word in words)
        {
            // An easing belongs to the key before it and shapes the way to that key: 0:0 1:10
            // linear gives 2.5 at 0.25. The first word must be a key, so Interpolate has at least
            // one to read.
            if (word.Split(':') is [var time, var value])
                keys.Add(new(Number(time), Number(value), Ease.InOutSine));
            else if (keys.Count > 0)
                keys[^1] = keys[^1] with { Ease = ReadEase(word) };
            else
                throw new FormatException($"{word} is no key.");
        }
        // Equal times are allowed and make a jump: 0:0 1:5 1:8 nears 5 and is 8 from second 1 on.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new FormatException("keys must be in order of time.");
        var ordered = keys.ToArray();
        return time => MotionTrack.Interpolate(ordered, time);
    }

    private static Ease ReadEase(string word) =>
        word switch
        {
            "smooth" => Ease.InOutSine,
            "linear" => Ease.Linear,
            "in" => Ease.InQuad,
            "out" => Ease.OutQuad,
            "back" => Ease.OutBack,
            "bounce" => Ease.OutBounce,
            "step" => Ease.Step,
            _ => throw new FormatException($"{word} is neither a key nor an easing."),
        };

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
