/*
 * Runs the scripted tutorial floor. InitTutor makes a hero row with fixed values, adopts the hero
 * and monsters that already stand in the template, and starts the game. From then on TutorEvent
 * reacts to named events by freeing the hero's movement and switching pointers on and off, while
 * isTutor advances the tutorial when the hero is close to a target.
 */
namespace Shiji.Game;

public sealed partial class Stage
{
    private const float TutorTargetReach = 1.25f;

    private List<Tutor_Target> tutorTargets = [];

    /// <summary>Runs the fixed tutorial floor, whose hero and monsters stand in the template.</summary>
    public void InitTutor()
    {
        // Set first because FinishGround, saving and the start routine branch on it; it keeps the
        // tutorial hero out of the save.
        is_tutor = true;
        // The row must exist before Begin, which passes it to the hero.
        InitTutorZhuJue();
        Begin(node_player.GetAll<Player>()[0]);
        // Precedes InitHud, which sums the monsters' power.
        InitTutorEnemy();
        tutorTargets = node_zhuangshi.GetAll<Tutor_Target>();
        player.CountAttr();
        FinishGround();
        InitHud();
        StartRoutine(StartGame(isNew: true));
    }

    public void InitTutorZhuJue()
    {
        zhujue = DB.NewRow<M_S_ZhuJue>();
        zhujue.f_charactor = JueSeZhiYe.战士;
        zhujue.f_prefab = "zhanshi1";
        zhujue.f_char_zhanli = zhujue.f_weapon_zhanli = 50;
        zhujue.f_lv = zhujue.f_shengwang_lv = 1;
        zhujue.f_dice = 5;
        zhujue.f_ditu_type = DiTuType.树林;
        M_S_ZhuJueShuXing.CreateBasics(zhujue.f_char_zhanli, lives: 3, mana: 60);
        M_S_ZhuJueWord.CreateMissing(JueSeZhiYe.战士);
        M_S_ShenQi.CreateSlots(JueSeZhiYe.战士, openSlots: 1);
        M_S_CanHun.CreateMissing();
    }

    public void InitTutorEnemy() => node_enemy.GetAll<Tutor_Enemy>().ForEach(enemy => enemy.init());

    public void TutorEvent(string event_name)
    {
        switch (event_name)
        {
            case "隐藏箭头1":
                player.SetCanMove();
                ShowDecoration("tutor_arrow1", false);
                break;
            case "显示箭头2":
                ShowDecoration("tutor_arrow2", true);
                break;
            case "隐藏箭头2":
                player.SetCanMove();
                ShowDecoration("tutor_arrow2", false);
                ShowDecoration("hongkuang", true);
                break;
            case "隐藏红框":
                ShowDecoration("hongkuang", false);
                break;
            // Without the buff this event, like an unknown name, does nothing.
            case "降低技能" when player.GetBuff(B_TianShenXiaFan.BuffName) is { } skill:
                skill.buff.f_round = 1;
                break;
        }
    }

    private void ShowDecoration(string name, bool shown) => node_zhuangshi.Find(name)!.Active = shown;

    public void ExitTutorStage() => GameManager.ExitTutorStage();

    public bool isTutor()
    {
        foreach (var target in tutorTargets)
        {
            // The distance is tested first, so NextByKey is asked only about targets within reach,
            // and the first one it accepts ends the search.
            if (
                Vector2.Distance(player.Position, target.Node.WorldPosition) < TutorTargetReach
                && Tutor.NextByKey(target.key)
            )
            {
                GameManager.CamaraToTarget();
                return true;
            }
        }
        return false;
    }
}
