/*
 * Loads and moves the chibi on the board and plays the release, skill, awakening and full-release
 * shows as coroutines. Input is held under separate keys for the chibi's loading, the skill effect
 * and the two big shows. Awaken and Complete remove the chibi, load their pictures, wait for
 * animation and voice, and then put a closing action on the tap area, which removes the show and
 * brings the chibi back. Awaken's closing tap can lead on to Complete, so the two share the tap
 * area, the presentation root and the input hold in turn.
 */
using Tessel.Chibi;
using Tessel.Tutorial;

namespace Tessel.OutGame;

// The moving parts of the board: the chibi that stands on the last released step and runs along new ones, and the
// presentations of a release, an awakening and a board released to the end.
partial class PanelCardStateAbilityRelease
{
    private const string DefaultName = "idle";
    private const float ChibiScale = 900;
    /// <summary>
    /// Seconds from the awakening sound to the signature sound; the figure matches the time at
    /// which signB begins to appear in the clip.
    /// </summary>
    private const float SignSoundDelay = 4;
    private const float RunSecondsAStep = 0.3f;
    private const string LoadErrorText = "エラーが発生しました。タイトルへ戻ります。";

    private static readonly string[] Anims =
    [
        "smile", "big_smile", "confusion", "sad", "anger", "joy",
        "surprise", "thought", "tukkomi", "amazed", "rotation",
    ];

    private ChibiChara? chibiChara;
    /// <summary>
    /// Set while Emote runs, so that asking for another emotion meanwhile does not start a second
    /// one.
    /// </summary>
    private bool isPlayingAnim;

    public static string GetAnimName() => Anims[Chance.Range(0, Anims.Length)];

    /// <summary>Places the card's chibi beside a step, or on the start point.</summary>
    public void GenerateChibiChara(Node root)
    {
        DestroyChibi();
        if (userCard is not { } card)
        {
            return;
        }

        // Held until the loader answers; both callbacks release it as their first step, before
        // they can return.
        HoldInput(chibiHold);
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(card.CardId, card.ImageType)
        {
            animCtrlPathList = [ResourcePath.GetEmotionAnimationPath()],
            onLoaded = (chibi, _) =>
            {
                ReleaseInput(chibiHold);
                // The state may have gone, or isOpenDL been cleared, by the time the load ends; a
                // late chibi is then destroyed instead of attached.
                if (!this.IsAlive() || !isOpenDL)
                {
                    chibi.Node.Destroy();
                    return;
                }

                // The chibi's own root stands at the board's foot, where the steps are measured from.
                chibi.Node.SetParent(chibiRoot, keepWorld: false);
                var start = root.AnchoredPosition;
                // The offset is wider on the start point: from a root at (24, 270) the chibi lands
                // at (104, 320) at step 0, and at (84, 320) for a later step.
                chibi.Node.LocalPosition = new Vector3(start.X + (card.CurrentStep == 0 ? 80 : 60), start.Y + 50, -10);
                chibi.Node.LocalScale = new Vector3(ChibiScale);
                chibi.Node.Rotate(0, 180, 0);
                chibi.SetLayer(Constant.Layer.UIScene);
                chibi.SetSortingLayer(SortinLayers.Layer.UI_FX);
                chibi.SetDirection(false);
                chibiChara = chibi;
            },

            // The input blocker is counted down here too, since the title screen would otherwise never take a tap.
            onError = () =>
            {
                ReleaseInput(chibiHold);
                UIManager.I.OpenDialog(LoadErrorText, AppGameScene.ReturnTitle);
            },
        });
    }

    public void PlayCharaAnim()
    {
        if (!isPlayingAnim && chibiChara.IsAlive())
        {
            StartRoutine(Emote());
        }
    }

    /// <summary>Runs the chibi along the newly released steps, then shows the release effect.</summary>
    public IEnumerator MoveChara(int prevStep, int step, Action? onComplete)
    {
        // Without a living chibi the run is skipped, and the effect and the callback still follow.
        if (chibiChara.IsAlive())
        {
            // Step n has its icon at index n - 1, so going from step 2 to 5 visits icons 2, 3 and
            // 4 in 0.9 seconds. Max keeps the count from going negative, which Enumerable.Range
            // rejects, and steps beyond the icons are dropped.
            Vector3[] path =
            [
                .. Enumerable.Range(prevStep, Math.Max(step - prevStep, 0)).Where(i => i < icons.Length)
                    .Select(i => new Vector3(icons[i].Node.AnchoredPosition + new Vector2(60, 50), -10)),
            ];
            chibiChara!.Animation.Play("running");
            yield return chibiChara.Node.MoveLocalAlong(path, (step - prevStep) * RunSecondsAStep).Eased(Easing.Linear);
            chibiChara.IfAlive()?.Animation.Play("joy");
        }

        var effect = Utility.InstantiateSceneObject(releaseEffectResource, presentationRoot);
        SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_OPEN_PANEL);
        yield return WaitForFirstAnimator(effect);
        effect.Active = false;
        effect.Destroy();
        onComplete?.Invoke();
    }

    public void OpenAwake(bool isShowComplete, VoiceData[]? voices) =>
        StartRoutine(Awaken(isShowComplete, voices));

    public void OpenComplete(VoiceData[]? voices) => StartRoutine(Complete(voices));

    public void ShowSkillUpdateEffect() => StartRoutine(SkillEffect());

    private IEnumerator Emote()
    {
        isPlayingAnim = true;
        chibiChara!.Animation.Play(GetAnimName());
        yield return new WaitForAnimation(chibiChara.Animation.FlexibleAnimator.MainAnimator);
        isPlayingAnim = false;
        chibiChara.IfAlive()?.Animation.Play(DefaultName);
    }

    private IEnumerator Awaken(bool isShowComplete, VoiceData[]? voices)
    {
        PlayVoice(voices, VoiceScene.CardAwake);
        HoldInput(presentationHold);
        // Old actions are cleared and the area is enabled with none, so a tap during the show runs
        // no action until the closing one is added at the end.
        tapReciever.RemoveAllListener();
        tapReciever.Enabled = true;
        DestroyChibi();
        var show = Utility.InstantiateSceneObject(awakeResource, presentationRoot);
        var card = userCard!;
        var master = Store.Card.Get(card.CardId);
        var pending = 0;
        if (master is not null)
        {
            Load(ResourcePath.GetCardHomePath(master.AssetCardId, 0), show.Find("card/cardA"));
            Load(ResourcePath.GetCardHomePath(master.AssetCardId, 1), show.Find("card/cardB"));
            var signs = show.Find("sign")!;
            signs.Active = master.HasSign();
            if (master.HasSign())
            {
                Load(ResourcePath.GetSignImagePath(master.CharaId, 0), show.Find("sign/signA"));
                Load(ResourcePath.GetSignImagePath(master.CharaId, 0), show.Find("sign/signA/signA_white"));
                Load(ResourcePath.GetSignImagePath(master.CharaId, 1), show.Find("sign/signB"));
            }
        }

        // Up to five loads are outstanding here, two pictures and three signature layers. Failed
        // ones are counted off as well, so a missing asset does not hold up the show.
        while (pending > 0)
        {
            yield return null;
        }

        SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_AWAKE);
        yield return null;
        var animator = show.Get<Animator>();
        if (master?.HasSign() == true)
        {
            yield return YielderManager.Get(SignSoundDelay);
            SoundManager.I.SE.PlayOnLoad(SE_ID.GACHA_SHOW_SIGN);
            // The rest of the clip after the signature sound: of a length of 6 seconds, 4 have
            // passed and 2 remain.
            yield return YielderManager.Get((animator?.State.Length ?? 0) - SignSoundDelay);
        }
        else
        {
            yield return YielderManager.Get(animator?.State.Length ?? 0);
        }

        // The closing tap is not offered while a voice is still playing.
        while (SoundManager.I.Voice.IsPlaying())
        {
            yield return null;
        }

        UpdateStatus(card, null);
        ReleaseInput(presentationHold);
        // The area is closed before OpenComplete, since Complete enables it again for its own show
        // and a close after that would switch it off. The chibi returns to icons[4] at step 5, and
        // Max keeps step 0 on the first icon.
        tapReciever.AddListener(() =>
        {
            show.Active = false;
            show.Destroy();
            CloseTapArea();
            GenerateChibiChara(icons[Math.Max(card.CurrentStep - 1, 0)].Node);
            TutorialManager.I.IfAlive()?.OnNotifyButtonClick(tapReciever);
            if (isShowComplete)
            {
                OpenComplete(voices);
            }
        });
        TutorialManager.I.IfAlive()?.CommonStateChangeNotifier
            .OnNotify(CommonStateChangeNotifier.State.AbilityReleaseAwake, null);

        void Load(string path, Node? target)
        {
            var picture = target?.Get<Image>();
            pending++;
            AssetBundleLoader.I.Load<Sprite>(
                path,
                sprite =>
                {
                    pending--;
                    picture.IfAlive()?.ShowSprite(sprite);
                },
                _ =>
                {
                    pending--;
                    picture.IfAlive()?.ShowSprite(null);
                });
        }
    }

    private IEnumerator Complete(VoiceData[]? voices)
    {
        PlayVoice(voices, VoiceScene.CardFullPower);
        tapReciever.RemoveAllListener();
        tapReciever.Enabled = true;
        HoldInput(presentationHold);
        DestroyChibi();
        var show = Utility.InstantiateSceneObject(completeEffectResource, presentationRoot);
        var card = userCard!;
        var master = Store.Card.Get(card.CardId);
        var picture = show.Find("Chara_card/card")?.Get<Image>();
        // Without master data there is nothing to load, so the wait below ends at once.
        var done = master is null;
        if (master is not null)
        {
            // The second picture is used when the card has more than one model name; a null or
            // shorter list gives the first.
            var form = master.ModelNames?.Length > 1 ? 1 : 0;
            AssetBundleLoader.I.Load<Sprite>(
                ResourcePath.GetCardHomePath(master.AssetCardId, form),
                sprite => Show(sprite),
                _ => Show(null));
        }

        void Show(Sprite? sprite)
        {
            // Set on failure too, where the sprite is null, so the waiting loop ends either way.
            done = true;
            picture.IfAlive()?.ShowSprite(sprite);
        }

        while (!done)
        {
            yield return null;
        }

        yield return null;
        if (show.Get<Animator>() is { } animator)
        {
            yield return new WaitForAnimation(animator);
        }

        while (SoundManager.I.Voice.IsPlaying())
        {
            yield return null;
        }

        ReleaseInput(presentationHold);
        tapReciever.AddListener(() =>
        {
            show.Active = false;
            show.Destroy();
            CloseTapArea();
            GenerateChibiChara(icons[Math.Max(card.CurrentStep - 1, 0)].Node);
        });
    }

    private IEnumerator SkillEffect()
    {
        HoldInput(skillHold);
        var effect = Utility.InstantiateSceneObject(updateSkillEffectResource, presentationRoot);
        SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_OPEN_PANEL);
        yield return WaitForFirstAnimator(effect);
        effect.Active = false;
        effect.Destroy();
        ReleaseInput(skillHold);
    }

    /// <summary>
    /// Ends at once when the effect has no animator, and the caller then removes the effect without
    /// a wait.
    /// </summary>
    private static IEnumerator WaitForFirstAnimator(Node effect)
    {
        if (effect.GetInChildren<Animator>() is { } animator)
        {
            yield return new WaitForAnimation(animator);
        }
    }

    /// <summary>
    /// Plays the first voice marked for the scene; a null list or one without a match plays
    /// nothing.
    /// </summary>
    private static void PlayVoice(VoiceData[]? voices, VoiceScene scene)
    {
        if (voices?.FirstOrDefault(voice => voice.Scene == scene) is { } voice)
        {
            SoundManager.I.Voice.PlayOnLoad(voice.AssetName.ToLowerInvariant());
        }
    }

    private void CloseTapArea()
    {
        tapReciever.Enabled = false;
        tapReciever.RemoveAllListener();
    }

    private void DestroyChibi()
    {
        if (chibiChara.IsAlive())
        {
            chibiChara!.Node.Active = false;
            chibiChara.Node.Destroy();
        }

        // Cleared even when the chibi was already destroyed elsewhere, so no dead reference
        // remains.
        chibiChara = null;
    }
}
