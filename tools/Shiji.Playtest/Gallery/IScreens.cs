namespace Shiji.Playtest;

/// <summary>A family of the gallery's screens. Every class that implements it is found by itself.</summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}
