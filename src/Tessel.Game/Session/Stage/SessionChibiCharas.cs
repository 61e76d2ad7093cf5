/*
 * Puts the two characters of one deck on their stage places and runs their attack as a timed
 * sequence. Init loads the main character, then the sub one, each through LoadOnto, and waits on a
 * ChibiLoad until the character is alive. DoAttackAnim then adds Update to the battle clock;
 * Update counts the time down, and RunStep carries out one step, sets the next wait and at the end
 * removes Update again. An attack needs Init to have finished, since it moves the characters by
 * the offset stored there. LoadOnto is static and keeps its state in the ChibiLoad it returns, so
 * it does not depend on a pair.
 */
using Tessel.Chibi;

namespace Tessel.SessionPlay;

/// <summary>
/// The pair of one side on the stage: loaded at its two places, it jumps to the middle to attack, appeals, lands its
/// hit and goes back. The attack's steps count in battle time, so a pause holds the hit back.
/// </summary>
public sealed class SessionChibiCharas
{
    /// <summary>
    /// Filled with the side and a two-digit number, as in Chara_position/Main_player_01; the stage
    /// must hold a node at that path, or the load fails.
    /// </summary>
    public const string CHARA_POSITION = "Chara_position/Main_{0}_{1:D2}";
    public const float JUMP_MOVE_DURATION = 0.3f;
    /// <summary>
    /// Zero in the place's own axes is where a character stands once loaded, so moving there brings
    /// it home.
    /// </summary>
    public const float JUMP_BACK_POSITION = 0;
    public const string ANIM_CHARA_JUMP = "UI_jump_Landing01";
    public const string ANIM_ATTACK1 = "appeal01";
    public const string ANIM_ATTACK2 = "appeal01";
    public const string ANIM_WAIT1 = "appeal01_loop";
    public const string ANIM_WAIT2 = "appeal01_loop";
    public const string CHIBI_CHARA_TWEEN_ID = "Attack";
    public const string LoadErrorMessage = "エラーが発生しました。タイトルに戻ります。";

    /// <summary>How far a pair steps out of its places, towards the audience, to attack.</summary>
    public const float AttackForward = 0.1f;

    /// <summary>
    /// Entry i is the wait after step i, so a further step needs an entry of its own. The hit lands
    /// about 0.01 + 0.93 + 2.2 = 3.14 seconds after DoAttackAnim, and the last wait equals
    /// JUMP_MOVE_DURATION, the length of the move back.
    /// </summary>
    private static readonly float[] StepWaits = [0.93f, 2.2f, 0.8f, 0.3f];

    private float centerPositionX;
    private Node? mainCameraTransform;
    /// <summary>
    /// Seconds of battle time until the next step; below zero no attack is under way.
    /// </summary>
    private float time = -1;
    private Action? onAttack;
    private int step;

    public ChibiChara? MainChibiChara { get; private set; }

    public ChibiChara? SubChibiChara { get; private set; }

    public Node? MainCharaRoot { get; private set; }

    public Node? SubCharaRoot { get; private set; }

    public int MainCharaId { get; private set; }

    public int SubCharaId { get; private set; }

    /// <summary>A character that cannot be loaded ends the session in the title.</summary>
    public static void OnLoadError() =>
        UIManager.I.OpenDialog(LoadErrorMessage, () => NetworkManager.I.BackToTitle());

    public IEnumerator Init(bool isPlayer, SessionBattleDeck deck, Node background)
    {
        // Must be set before the loads, because their callback hands this node to each character's
        // billboard.
        mainCameraTransform = SessionManager.I.Stage.BackgroundCamera.Node;
        var side = isPlayer ? "player" : "enemy";
        var main = Load(deck.MainCard, background.Find(string.Format(CHARA_POSITION, side, 1)), isPlayer);
        yield return main;
        (MainChibiChara, MainCharaRoot, MainCharaId) = (main.Chibi, main.Root, main.CharaId);
        // Both characters move by this one offset, taken from the main place. The places are
        // turned by 180 degrees, so a local move of -0.147 from x = -0.147 ends at 0, while the
        // sub character goes from -0.262 to -0.115 and stays beside the main one.
        centerPositionX = MainCharaRoot?.Position.X ?? 0;
        var sub = Load(deck.SubCard, background.Find(string.Format(CHARA_POSITION, side, 2)), isPlayer);
        yield return sub;
        (SubChibiChara, SubCharaRoot, SubCharaId) = (sub.Chibi, sub.Root, sub.CharaId);
    }

    /// <summary>
    /// Nothing moves within this call: the first step runs once Update has used up the 0.01
    /// seconds.
    /// </summary>
    public void DoAttackAnim(Action attack)
    {
        onAttack = attack;
        (step, time) = (0, 0.01f);
        SessionManager.I.OnUpdateTime.Add(Update);
    }

    public void Update(float deltaTime)
    {
        if (time < 0)
        {
            return;
        }

        time -= deltaTime;
        if (time < 0)
        {
            RunStep();
        }
    }

    /// <summary>
    /// An empty name leaves that character's animation as it is.
    /// </summary>
    public void DoAnimation(string mainAnim, string subAnim)
    {
        if (mainAnim.Length > 0)
        {
            MainChibiChara.IfAlive()?.Animation.Play(mainAnim);
        }

        if (subAnim.Length > 0)
        {
            SubChibiChara.IfAlive()?.Animation.Play(subAnim);
        }
    }

    public void DoWinAnim() => DoAnimation("win01", "win02");

    public void DoLoseAnim() => DoAnimation("lose01", "lose02");

    /// <summary>
    /// Pauses the animations alone; the step countdown stands still only while Update is not being
    /// called.
    /// </summary>
    public void Stop()
    {
        MainChibiChara.IfAlive()?.Animation.Pause();
        SubChibiChara.IfAlive()?.Animation.Pause();
    }

    public void Resume()
    {
        MainChibiChara.IfAlive()?.Animation.Unpause();
        SubChibiChara.IfAlive()?.Animation.Unpause();
    }

    private void RunStep()
    {
        switch (step)
        {
            case 0:
                DoAnimation(ANIM_CHARA_JUMP, ANIM_CHARA_JUMP);
                Move(MainChibiChara, centerPositionX, AttackForward);
                Move(SubChibiChara, centerPositionX, AttackForward);
                break;
            case 1:
                DoAnimation(ANIM_ATTACK1, ANIM_ATTACK2);
                break;
            case 2:
                // The field is cleared before the call, so the callback runs once per attack.
                Interlocked.Exchange(ref onAttack, null)?.Invoke();
                break;
            case 3:
                Move(MainChibiChara, JUMP_BACK_POSITION, JUMP_BACK_POSITION);
                Move(SubChibiChara, JUMP_BACK_POSITION, JUMP_BACK_POSITION);
                break;
            // Reached at step 4; it returns before StepWaits would be read past its last entry.
            default:
                DoAnimation(ANIM_WAIT1, ANIM_WAIT2);
                time = -1;
                SessionManager.I.OnUpdateTime.Remove(Update);
                return;
        }

        // The overshoot of the last countdown is dropped, so long frames stretch the attack a
        // little.
        time = StepWaits[step];
        step++;
    }

    private static void Move(ChibiChara? chibi, float x, float z)
    {
        if (chibi.IsAlive())
        {
            chibi.Node.MoveLocalXTo(x, JUMP_MOVE_DURATION).Tagged(CHIBI_CHARA_TWEEN_ID).OwnedBy(chibi);
            chibi.Node.MoveLocalZTo(z, JUMP_MOVE_DURATION).Tagged(CHIBI_CHARA_TWEEN_ID).OwnedBy(chibi);
        }
    }

    /// <summary>
    /// Loads the character of a card onto a place, in local coordinates. A failure opens the dialog that leads to the
    /// title, and the wait then never ends.
    /// </summary>
    internal static ChibiLoad LoadOnto(
        SessionBattleCard card, Node? place, bool isLeft, int layer, Action<ChibiChara> set)
    {
        var load = new ChibiLoad();
        GlobalDataManager.I.Data.Card.GetOrRequest(card.CardId, master =>
        {
            if (master is null || place is null)
            {
                load.Fail();
                return;
            }

            load.CharaId = master.CharaId;
            load.Root = place;
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(card.CardId, card.ImageType)
            {
                animCtrlPathList = [ResourcePath.GetSessionAnimationPath(master.CharaId)],
                onLoaded = (chibi, _) =>
                {
                    // The place may be destroyed while the character loads; the character then has
                    // nowhere to stand and is removed again.
                    if (!place.IsAlive())
                    {
                        chibi.Node.Destroy();
                        load.Fail();
                        return;
                    }

                    chibi.Node.SetParent(place, keepWorld: false);
                    chibi.SetDirection(isLeft);
                    chibi.ShowHeadSet();
                    chibi.SetLayer(layer);
                    set(chibi);
                    // Comes last because it ends the wait: by then the character is parented,
                    // turned, layered and passed to the callback.
                    load.Chibi = chibi;
                },
                onError = load.Fail,
            });
        });
        return load;
    }

    private ChibiLoad Load(SessionBattleCard card, Node? place, bool isPlayer) =>
        LoadOnto(card, place, isLeft: !isPlayer, SessionStage.CharaLayer, chibi =>
        {
            chibi.BillBoard.Set(mainCameraTransform, true);
            if (!isPlayer)
            {
                chibi.Animation.Play(ANIM_WAIT1);
            }
        });

    /// <summary>The wait for one character.</summary>
    internal sealed class ChibiLoad : IEnumerator
    {
        public ChibiChara? Chibi { get; set; }

        public Node? Root { get; set; }

        public int CharaId { get; set; }

        public object? Current => null;

        private bool IsFailed { get; set; }

        /// <summary>A failed load holds the battle back for good, while its dialog leads to the title.</summary>
        public bool MoveNext() => !Chibi.IsAlive();

        public void Fail()
        {
            // Repeated failures of one load open the dialog only once.
            if (!IsFailed)
            {
                IsFailed = true;
                OnLoadError();
            }
        }

        public void Reset()
        {
        }
    }
}
