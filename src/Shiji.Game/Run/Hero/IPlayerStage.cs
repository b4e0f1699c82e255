namespace Shiji.Game;

/// <summary>What the hero asks of the floor he stands on.</summary>
public interface IPlayerStage
{
    /// <summary>Shows the ground marker of everything that can still be tapped.</summary>
    void SetMonsterAllOn();

    /// <summary>Plays a hit effect on a monster; true when a kill streak chose the second one.</summary>
    bool ShowPlayerHits(string hit_normal, string hit_baoji, Monster enemy);

    void ShowPlayerBullets(string bullet_normal, string bullet_baoji, Monster enemy);

    void ShowPlayerHurts(Monster enemy);

    /// <summary>The shield guard that steps in front of the target, if one does.</summary>
    Monster? GetYanWuEnemy(Monster enemy);

    /// <summary>After an exchange; true when a monster went back to its place.</summary>
    bool AttackFinish();

    /// <summary>The turn of a room's archers.</summary>
    IEnumerator<Wait> MonsterSheAttack(int room);

    /// <summary>The turn of a room's mages.</summary>
    IEnumerator<Wait> MonsterFaAttack(int room);

    void UpdateHP(bool show_hit);

    /// <summary>Pays for a kill.</summary>
    void KillMonster(Monster monster);

    void Save();

    void RoundFinish();

    void UseSkillFinish();

    void BossUp(float percent);

    void ShowShanJi();

    /// <summary>Plays a pooled effect where the hero stands.</summary>
    void ShowHeroEffect(string name);

    void ShowFanShang(Monster monster, long dmg);

    void ShowBuffActive(string str);

    void UpdateUIBuff();

    /// <summary>Whether the hero has just reached a spot at which the tutorial stops him.</summary>
    bool isTutor();
}
