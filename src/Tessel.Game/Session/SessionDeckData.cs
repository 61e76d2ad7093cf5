/*
 * Ties the rules of one side to what the screen shows of it. Init comes first: it sets the gauge,
 * builds the rules, subscribes the display to their events, then loads the pair and gets its
 * marks. After that Update and UpdateHP go straight to the rules, and the changes come back as
 * events, which move the gauge and switch the buff and debuff marks.
 */
namespace Tessel.SessionPlay;

/// <summary>One side of a battle: its deck, its rules, its pair on the stage and its gauge display.</summary>
public sealed class SessionDeckData
{
    private SessionBattleDeck deck = null!;
    private Node? buffEffectObject;
    private Node? debuffEffectObject;
    /// <summary>
    /// Statuses running with an Up sign. Each raises one add and one remove; a renewed status
    /// raises neither, so it is not counted twice.
    /// </summary>
    private int buffCount;
    private int debuffCount;

    public SessionDeckParam Param { get; private set; } = null!;

    public SessionChibiCharas ChibiChara { get; } = new();

    public UISessionEnergyGauge Gauge { get; private set; } = null!;

    public SessionBattleCard MainCard => deck.MainCard;

    public SessionBattleCard SubCard => deck.SubCard;

    public int MainCardId => deck.MainCard.CardId;

    public int SubCardId => deck.SubCard.CardId;

    public string CombiName => deck.CombiName;

    public IEnumerator Init(
        SessionManager manager, bool isPlayer, Net.Session session, SessionBattleDeck battleDeck, Node background)
    {
        deck = battleDeck;
        Gauge = manager.UI.GetHPGauge(isPlayer);
        Gauge.Set(isPlayer ? session.CurrentTp : 0, session.MaxTp);
        Param = new SessionDeckParam(manager, isPlayer, session, battleDeck);
        Param.OnUpdateHP += Gauge.UpdateDamage;
        Param.OnUpdateSkillEffect += UpdateSkillEffect;
        yield return ChibiChara.Init(isPlayer, battleDeck, background);
        // The marks are got from the main character's node; without one both stay null and Show
        // passes over them.
        if (ChibiChara.MainChibiChara.IsAlive())
        {
            buffEffectObject = SessionMarks.Buff(ChibiChara.MainChibiChara.Node);
            debuffEffectObject = SessionMarks.Debuff(ChibiChara.MainChibiChara.Node);
        }
    }

    public void Update(float deltaTime) => Param.Update(deltaTime);

    public void UpdateHP(SessionDamage damage) => Param.UpdateHP(damage);

    public void UpdateSkillEffect(SessionSkillEffect skillEffect, SessionSkillTargetElementType elementType, bool isAdd)
    {
        var step = isAdd ? 1 : -1;
        if (skillEffect.Sign == SessionSkillEffectSign.Up)
        {
            buffCount += step;
        }
        else
        {
            debuffCount += step;
        }

        // With two buffs running the count is 2; when one expires it is 1 and the mark stays,
        // until the last brings it to 0.
        Show(buffEffectObject, buffCount > 0);
        Show(debuffEffectObject, debuffCount > 0);
    }

    private static void Show(Node? mark, bool isShown)
    {
        if (mark.IsAlive() && mark.Active != isShown)
        {
            mark.Active = isShown;
        }
    }
}
