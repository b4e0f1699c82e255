namespace Shiji.Game;

/// <summary>A tutorial page's highlight: none, frame, circle.</summary>
public enum TutorShowType
{
    无 = 0,
    框 = 1,
    圈 = 2,
}
