namespace Shiji.Platform;

/// <summary>A room: the sound is smeared, then circles through eight delay lines that feed each other.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;
    private const float Brightness = 0.55f;
    private const float BassCut = MathF.Tau * 180 / Waveform.Rate;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly DelayLine[] smears = [new(113), new(179), new(293), new(421)];
    private readonly DelayLine[] walls =
    [
        new(743),
        new(907),
        new(1097),
        new(1289),
        new(1523),
        new(1759),
        new(2027),
        new(2333),
    ];
    private readonly float[] echoes;
    private readonly float[] losses;
    private float bass;

    /// <param name="decay">Seconds until the echoes have fallen by 60 dB.</param>
    public Reverb(float decay)
    {
        echoes = new float[walls.Length];
        losses = [.. walls.Select(wall => MathF.Pow(0.001f, wall.Length / (decay * Waveform.Rate)))];
    }

    /// <summary>Takes the next frame and gives the room's answer alone.</summary>
    public Vector2 Next(Vector2 frame)
    {
        var input = (frame.X + frame.Y) / 2;
        bass += (input - bass) * BassCut;
        input -= bass;
        foreach (var smear in smears)
        {
            var delayed = smear.Oldest;
            var fed = input + Smear * delayed;
            smear.Push(fed);
            input = delayed - Smear * fed;
        }

        var sum = 0f;
        for (var i = 0; i < walls.Length; i++)
            sum += echoes[i] += (walls[i].Oldest * losses[i] - echoes[i]) * Brightness;
        var shared = sum * 2 / walls.Length;
        for (var i = 0; i < walls.Length; i++)
            walls[i].Push(input + echoes[(i + 1) % walls.Length] - shared);
        return new Vector2(echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6])
            / 2;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public int Length => samples.Length;
        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
