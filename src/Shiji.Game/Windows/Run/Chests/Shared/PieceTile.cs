namespace Shiji.Game;

/// <summary>One of the hero's pieces, marked while he wears it. Without a piece it is hidden.</summary>
public sealed class PieceTile : Element
{
    public readonly Box obj_zhuangbeizhong = Plate(Palette.Go, Text("装备中", Sizes.Smallest)).Pad(8, 1);

    private readonly ItemTile tile;
    private M_S_ZhuangBei? piece;

    public PieceTile(float side)
    {
        obj_zhuangbeizhong.OutlineWidth = 4;
        this.With(tile = new ItemTile(side), obj_zhuangbeizhong.Pinned(Side.TopLeft));
        // The hero panel, opened on top of the chest, may change what he wears.
        this.Animated((_, _) => MarkWorn());
    }

    public void Show(M_S_ZhuangBei? piece)
    {
        (this.piece, Active) = (piece, piece != null);
        tile.Show(piece);
        MarkWorn();
    }

    private void MarkWorn() => obj_zhuangbeizhong.Active = piece is { f_is_equip: true };
}
