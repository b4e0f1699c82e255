namespace Shiji.Game;

/// <summary>A tile of the hero panel that can be tapped while it holds an item.</summary>
public abstract class ItemCell : View
{
    public ItemTile tile = null!;
    public M_S_ZhuangBei? zhuangbei;

    private Button button = null!;

    protected abstract Action<M_S_ZhuangBei>? Clicked { get; }

    public void OnClick()
    {
        if (zhuangbei != null)
            Clicked?.Invoke(zhuangbei);
    }

    protected void Hold(M_S_ZhuangBei? item)
    {
        zhuangbei = item;
        tile.Show(item);
        // An empty cell is quiet enough without being greyed.
        button.Interactable = button.ShowsState = item != null;
    }

    protected Button Cell(float side, params IEnumerable<Node> marks) =>
        button = TapArea(OnClick, tile = new ItemTile(side)).With(marks);
}
