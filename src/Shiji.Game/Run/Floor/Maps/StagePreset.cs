namespace Shiji.Game;

/// <summary>A marker: where a floor puts a monster, a chest, the hero, the portal or a room layout.</summary>
public sealed class StagePreset : Component
{
    public MarkType type;

    /// <summary>The slot's number on a room marker, otherwise the room the marker stands in.</summary>
    public int room;

    public BaoXiangFangXiang baoxiang_fangxiang = BaoXiangFangXiang.Right;

    /// <summary>On a room marker, the kind of layout that the slot takes.</summary>
    public RoomType room_type;
}
