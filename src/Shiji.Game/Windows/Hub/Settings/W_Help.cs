/*
 * Fills the window with the entries whose type equals the given topic, numbered from 1 in the
 * order in which they are found.
 */
namespace Shiji.Game;

/// <summary>The help entries of one topic.</summary>
public sealed partial class W_Help : Window
{
    public void Init(string type)
    {
        var entries = M_G_Help.FindEntities(help => help.f_type == type);
        // The title comes from the first match. Without a match the default heading stays and the
        // list is empty.
        if (entries.Count > 0)
            text_title.Text = entries[0].f_title;
        foreach (var (position, help) in entries.Index())
            Create<W_Help_Option>(list).Init(position + 1, help);
    }

    public void Close() => ClickAndDismiss();
}
