namespace Shiji.Game;

/// <summary>A class's artifact loadout: the slots, and every artifact that could go into them.</summary>
public sealed partial class W_JueSeShenQi : Window
{
    public Action? action;
    public JueSeZhiYe juese;

    private List<M_G_ShenQi> Artifacts => M_G_ShenQi.FindEntities(artifact => artifact.f_juese == juese);

    public void Init(JueSeZhiYe juese, Action? action)
    {
        (this.juese, this.action) = (juese, action);
        W_JueSeShenQi_Option.action = W_JueSeShenQi_CaoWei.action = SelectShenQi;
        foreach (var slot in caoweis)
            slot.Init(juese);

        var sorted = Artifacts.OrderByDescending(artifact => (artifact.f_unlock, artifact.f_pos)).ToList();
        scrollView.init(sorted.Count, (index, cell) => cell.Init(sorted[index]));
        scrollView
            .items.FirstOrDefault()
            ?.Node.Attach(new Tutor_Pos("神器1") { Accepts = () => sorted[0] is { f_unlock: true, f_pos: 0 } });
        text_owned.Text = $"{juese}的神器 {sorted.Count(artifact => artifact.f_unlock)}/{sorted.Count}";
    }

    public void SelectShenQi(M_G_ShenQi? shenqi)
    {
        if (shenqi == null)
            return;
        if (shenqi.f_is_new)
        {
            shenqi.f_is_new = false;
            // Seen is seen, also when the game stops before the page is closed.
            DB.Save();
        }
        UpdateMarks();
        GameManager.ShowWindow<W_JueSeShenQi_Detail>().Init(shenqi, afterchange);
        GameManager.instance.tutor.Next();
    }

    public void afterchange()
    {
        foreach (var slot in caoweis)
            slot.UpdateCaoWei();
        UpdateMarks();
    }

    public void Close()
    {
        SE.click.Play();
        // An artifact that is still locked keeps its mark for the day it is won.
        foreach (var artifact in Artifacts.Where(artifact => artifact.f_unlock))
            artifact.f_is_new = false;
        DB.Save();
        action?.Invoke();
        Dismiss();
    }

    private void UpdateMarks() => scrollView.items.ForEach(cell => cell.UpdateSelected());
}
