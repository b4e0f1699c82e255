/*
 * Checks that a looping track carries a note's tail and echoes over from its end to its beginning.
 */
namespace Shiji.Tests;

public sealed class TrackTests
{
    [Fact]
    public void A_note_and_its_echoes_ring_across_the_seam_of_a_loop_as_they_would_anywhere_else()
    {
        var inTheMiddle = Loop(noteAt: 0.75f);
        var acrossTheSeam = Loop(noteAt: 1.75f);

        // The notes lie one second apart in a loop of two, so swapping the halves lines them up; a
        // difference of 2 allows for rounding.
        var half = inTheMiddle.Length / 2;
        short[] turned = [.. acrossTheSeam[half..], .. acrossTheSeam[..half]];
        Assert.InRange(inTheMiddle.Zip(turned, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        // Too loud to reach, so that both are scaled by their peak.
        static short[] Loop(float noteAt) =>
            new Track(2, loops: true)
                .Add(noteAt, Signal.Tone(0.5f, Pitch.Of("A4")).Decay())
                .Room(0.5f, 0.8f)
                .Finish(loudness: 0)
                .Samples.ToArray();
    }
}
