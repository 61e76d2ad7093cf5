/*
 * Loads a chibi model for each voice of the bonus that has a slot, stands it in that slot and
 * plays its motions. OnPrepare picks the model, merges the bonus's motion names into the slot and
 * waits until the started loads have reported back. SetupChibiChara runs as each load arrives and
 * stores the chibi in its slot, which is where OnPlay later finds it. OnPlay then runs one
 * WaitChibiChara per slot and ends when all have called back, so preparation has to be over first.
 */
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>The chibis of the screen, with the motions that the bonus names for them.</summary>
public sealed partial class LoginBonusChibiChara : LoginBonusPartBase
{
    private const string AnimatorPath = "charaanim/ac_loginbonus";

    [Authored] private ChibiCharaParam[] chibis = [];
    [Authored] private LoginBonusItemList? itemList;

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        if (data.Voices is not { } voices)
        {
            yield break;
        }

        // Loads still under way. Success and failure both take one off, so a model that fails to
        // load cannot hold the panel back.
        var count = 0;
        for (var index = 0; index < voices.Length && index < chibis.Length; index++)
        {
            var slot = chibis[index];
            var voice = voices[index];
            // Voices, slots and animations are paired by index. With two voices and one animation,
            // the second slot gets null here and keeps its own states.
            var animation = data.LoginBonusAnimation is { } animations && index < animations.Length
                ? animations[index]
                : null;
            ChibiCharaLoader.Param? request = null;
            // A card decides the model before a character does: card 0 with character 5 loads that
            // character's default model, and with neither above 0 the slot is skipped.
            if (voice.CardId >= 1)
            {
                request = new ChibiCharaLoader.Param(voice.CardId, voice.ImageType);
            }
            else if (voice.CharaId > 0)
            {
                // A character who cannot be had leaves the slot empty.
                Chara? chara = null;
                // The lookup is awaited inside the loop, so later slots start only after it
                // answers, while the model loads themselves overlap.
                yield return Callback.Await(done => GlobalDataManager.I.Data.Chara.GetOrRequestOrNone(
                    voice.CharaId,
                    found =>
                    {
                        chara = found;
                        done();
                    }));
                if (chara is not null)
                {
                    request = new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + chara.DefaultModelName);
                }
            }

            if (request is null)
            {
                continue;
            }

            request.animCtrlPathList =
                [AnimatorPath, .. slot.animationControllerPaths, .. animation?.AnimaterAssets ?? []];
            // The merged states are written back to the slot before Load is called, because
            // SetupChibiChara reads waitState and WaitChibiChara reads the other two.
            slot.waitState = Either(animation?.AnimationWait, slot.waitState);
            slot.startState = Either(animation?.AnimationStart, slot.startState);
            slot.endState = Either(animation?.AnimationEnd, slot.endState);
            request.onLoaded = (chibi, _) =>
            {
                SetupChibiChara(chibi, slot);
                count--;
            };
            request.onError = () => count--;
            count++;
            ChibiCharaLoader.Load(request);
        }

        yield return Wait.While(() => count > 0);
    }

    public override IEnumerator OnPlay()
    {
        // Counts all slots, even empty ones, so every path through WaitChibiChara must call
        // onComplete exactly once or this phase never ends.
        var count = chibis.Length;
        foreach (var slot in chibis)
        {
            StartRoutine(WaitChibiChara(slot, () => count--));
        }

        yield return Wait.While(() => count > 0);
    }

    private static string Either(string? given, string fallback) => string.IsNullOrEmpty(given) ? fallback : given;

    private static IEnumerator WaitChibiChara(ChibiCharaParam slot, Action onComplete)
    {
        if (!slot.chibi.IsAlive())
        {
            onComplete();
            yield break;
        }

        var chibi = slot.chibi!;
        if (!string.IsNullOrEmpty(slot.startState))
        {
            chibi.Animation.Play(slot.startState);

            // A motion that the chibi's controllers lack would never lead to the end state.
            if (!chibi.Animation.IsState(slot.startState))
            {
                onComplete();
                yield break;
            }
        }

        if (string.IsNullOrEmpty(slot.endState))
        {
            onComplete();
            yield break;
        }

        // A chibi destroyed while playing also ends the wait. With an empty startState and
        // endState "idle", a chibi already in idle finishes at the first check.
        while (chibi.IsAlive() && !chibi.Animation.IsState(slot.endState))
        {
            yield return null;
        }

        onComplete();
    }

    private void SetupChibiChara(ChibiChara chibi, ChibiCharaParam slot)
    {
        // The load may finish after this part was destroyed. The chibi then has no slot to stand
        // in, so it is destroyed here.
        if (!this.IsAlive())
        {
            chibi.Node.Destroy();
            return;
        }

        slot.chibi = chibi;
        chibi.Node.SetParent(slot.root, keepWorld: true);
        chibi.SetDirection(slot.isLeft);
        chibi.SetLayer(Constant.Layer.UI);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.Sorting.SortingOrder = PanelCustomLoginBonus.ChibiOrder;
        chibi.Renderer.SetEnableHeightFog(false);
        // Replaces the world placement that SetParent kept with a fixed one relative to the slot's
        // root.
        chibi.Node.At(0, 0).Scale(1).Rotation = Euler.ToRotation(0, 180, 0);
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
        if (chibi.Node.Get<ItemShooter>() is null)
        {
            var shooter = chibi.Node.Add<ItemShooter>();
            // The target arrives at once if the list already knows today's slot, else when the
            // list fills its days.
            itemList?.OnSetTodayIcon(today => shooter.SetTarget(today.iconRoot));
        }

        if (!string.IsNullOrEmpty(slot.waitState))
        {
            chibi.Animation.Play(slot.waitState);
        }
    }

    /// <summary>One chibi's place, which way it faces, and its motions.</summary>
    public sealed class ChibiCharaParam
    {
        [Authored] public Node root = null!;
        [Authored] public bool isLeft;
        [Authored] public string[] animationControllerPaths = [];
        [Authored] public string waitState = "idle";
        [Authored] public string startState = "";
        [Authored] public string endState = "idle";
        /// <summary>
        /// Stays null when no model was requested or its load failed, and OnPlay then counts the
        /// slot as finished.
        /// </summary>
        public ChibiChara? chibi;
    }
}
