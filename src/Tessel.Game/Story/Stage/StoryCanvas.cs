/*
 * Receives the stage's events as untyped payloads and passes them to the slots or layers that
 * match. OnCreated collects both lists from the tree that Layout built, so events have no one to
 * reach before then. Most handlers pick slots through GetCharaControllers and act on each; those
 * with an animation go through Animate, which looks after the completion when no slot matches. The
 * base adjustment and the shake of the whole stage handle their completion themselves.
 */
using Tessel.EventSystem;
using static Story.StoryScene;

namespace Story;

/// <summary>The stage. It hands each event to the character slots or the picture layer that it addresses.</summary>
public sealed partial class StoryCanvas : Component
{
    /// <summary>
    /// Assigned by Layout. It holds all layers and slots, so moving it moves the entire picture.
    /// </summary>
    [Authored] private Node m_Root;
    private List<StoryLayerController> m_LayerControllerList = [];
    private List<StoryCharaController> m_CharaControllerList = [];

    /// <summary>
    /// Null if no layer matches, which callers have to allow for.
    /// </summary>
    public StoryLayerController? GetLayerController(Layer layer) =>
        m_LayerControllerList.Find(each => each.IsMatch(layer));

    public List<StoryCharaController> GetCharaControllers(TargetType type, TargetLayer layer, bool isAnd) =>
        m_CharaControllerList.FindAll(slot => slot.IsMatch(type, layer, isAnd));

    [StoryEventHandler(EventId.FocusCharacter)]
    public void FocusChara(object? param)
    {
        var focus = (FocusCharacterParam)param!;
        // Visits all slots and not just the matching ones, because those left out must lose their
        // focus: addressing L alone passes false to the centre and right slots when isCondAnd is
        // set.
        m_CharaControllerList.ForEach(slot => slot.Focus(slot.IsMatch(focus.target, focus.layer, focus.isCondAnd)));
    }

    [StoryEventHandler(EventId.ForceFocusCharacter)]
    public void SetForceFocusChara(object? param)
    {
        // The last field is used for both calls, so true lights and locks a slot, and false undoes
        // both. Slots that do not match keep their state, unlike in FocusChara.
        var (target, layer, isAnd, isLit) = (FocusCharacterParam)param!;
        foreach (var slot in GetCharaControllers(target, layer, isAnd))
        {
            slot.Focus(isLit);
            slot.LockForcus(isLit);
        }
    }

    [StoryEventHandler(EventId.ApplyEmotion)]
    public void ApplyEmotion(object? param)
    {
        var (target, layer, isAnd, position, emotion) = (ApplyEmotionParam)param!;
        foreach (var slot in GetCharaControllers(target, layer, isAnd))
        {
            slot.SetEmotionPosition(position.WithZ());
            // The enum name is the name of the animation state, so renaming a member changes which
            // state is asked for.
            slot.PlayEmotion(emotion.ToString());
        }
    }

    [StoryEventHandler(EventId.SetBodyImageSprite)]
    public void SetBodyImageSprite(object? param)
    {
        var (target, layer, isAnd, face, accessory, body, mask, faces, accessories) = (SetBodyImageSpriteParam)param!;
        GetCharaControllers(target, layer, isAnd)
            .ForEach(slot => slot.SetSprite(body, mask, faces, accessories, face, accessory));
    }

    [StoryEventHandler(EventId.SetBodyImageColor)]
    public void SetBodyImageColor(object? param)
    {
        var (target, layer, isAnd, time, (r, g, b, a), ease, done) = (SetBodyImageColorParam)param!;
        Animate(target, layer, isAnd, done, slot =>
        {
            // The slot is told the new colour before the tween starts, with negative components
            // still in it.
            slot.SetCachedColor(r, g, b, a);
            slot.Tween.DoFadeColor(time, r, g, b, a, ease, done);
        });
    }

    [StoryEventHandler(EventId.MoveCharacter)]
    public void MoveChara(object? param)
    {
        var (target, layer, isAnd, time, to, ease, done, isRoot) = (MoveCharacterParam)param!;
        // The tween works on a position that excludes the slot's base offset, so a root position
        // has it subtracted first. With an offset of 400 in x, a root target of 100 becomes -300.
        Animate(target, layer, isAnd, done, slot =>
            slot.Tween.DoLocalMove(time, isRoot ? to - slot.RootOffset : to, ease, done));
    }

    [StoryEventHandler(EventId.RotateCharacter)]
    public void RotateChara(object? param)
    {
        var (target, layer, isAnd, time, to, ease, done) = (RotateCharacterParam)param!;
        Animate(target, layer, isAnd, done, slot => slot.Tween.DoRotate(time, to, ease, done));
    }

    [StoryEventHandler(EventId.ScaleCharacter)]
    public void ScaleChara(object? param)
    {
        var (target, layer, isAnd, time, to, ease, done) = (ScaleCharacterParam)param!;
        Animate(target, layer, isAnd, done, slot => slot.Tween.DoScale(time, to, ease, done));
    }

    [StoryEventHandler(EventId.FadeCharacter)]
    public void FadeCharaBody(object? param)
    {
        var (target, layer, isAnd, time, to, ease, done) = (FadeParam)param!;
        Animate(target, layer, isAnd, done, slot => slot.Tween.DoFade(time, to, ease, done));
    }

    [StoryEventHandler(EventId.ShakeCharacter)]
    [StoryEventHandler(EventId.ShakeBodyImage)]
    public void ShakeChara(object? param)
    {
        // The discarded field is the picture layer, which has no meaning for a slot. The
        // targetLayer before it is the one that selects the row.
        var (target, layer, _, isAnd, time, strength, vibrato, randomness, snaps, fades, ease, done) =
            (ShakeParam)param!;
        Animate(target, layer, isAnd, done, slot =>
            slot.Tween.DoShake(time, strength, vibrato, randomness, snaps, fades, ease, done));
    }

    [StoryEventHandler(EventId.PunchCharacter)]
    public void PunchChara(object? param)
    {
        var (target, layer, _, isAnd, time, strength, vibrato, snaps, ease, done) = (PunchParam)param!;
        Animate(target, layer, isAnd, done, slot => slot.Tween.DOPunch(time, strength, vibrato, snaps, ease, done));
    }

    [StoryEventHandler(EventId.ResetPosition)]
    public void ResetPosition(object? param)
    {
        var (target, layer, isAnd) = (ResetPositionParam)param!;
        GetCharaControllers(target, layer, isAnd).ForEach(slot => slot.ResetPosition());
    }

    [StoryEventHandler(EventId.ResetCharaImage)]
    public void ResetCharaImage(object? param)
    {
        var (target, layer, isAnd) = (ResetCharaImageParam)param!;
        GetCharaControllers(target, layer, isAnd).ForEach(slot => slot.Reset());
    }

    [StoryEventHandler(EventId.PlayBuiltInEffect)]
    public void PlayBuiltInEffect(object? param)
    {
        var (type, target, layer, isAnd, position, rotation, scale, lifetime, order) = (PlayBuiltInEffectParam)param!;
        // Each matching slot starts its own copy, so an address that matches three slots shows the
        // effect three times.
        GetCharaControllers(target, layer, isAnd)
            .ForEach(slot => slot.Effect.PlayBuiltInEffect(type, order, position, rotation, scale, lifetime));
    }

    [StoryEventHandler(EventId.StopBuiltInEffect)]
    public void StopBuiltInEffect(object? param)
    {
        var (type, target, layer, isAnd) = (StopBuiltInEffectParam)param!;
        GetCharaControllers(target, layer, isAnd).ForEach(slot => slot.Effect.Destroy(type));
    }

    [StoryEventHandler(EventId.AdjustCharaBaseCount)]
    public void AdjustBasePosition(object? param)
    {
        var (_, centerCount, _, done) = (AdjustCharaBasePositionParam)param!;
        // The full count is taken before any slot starts, so a slot that reports at once cannot
        // bring it to 0 early. With nine slots, the ninth report runs the completion.
        var left = m_CharaControllerList.Count;
        m_CharaControllerList.ForEach(slot => slot.AdjustBasePosition(centerCount, CountOne));

        void CountOne()
        {
            // Only the step from 1 to 0 completes; a further report would go below 0 and do
            // nothing.
            if (--left == 0)
            {
                done?.Invoke();
            }
        }
    }

    [StoryEventHandler(EventId.ShakeRootObject)]
    public void ShakeRootObj(object? param)
    {
        var (_, _, _, _, time, strength, vibrato, randomness, snaps, fades, ease, done) = (ShakeParam)param!;
        // Without a duration there is nothing to play, so the completion runs at once and the root
        // stays where it is.
        if (time <= 0)
        {
            done?.Invoke();
            return;
        }

        // A shake that began in the middle of another would take that place for the stage's own.
        m_Root.Shake(strength, time, vibrato, randomness, snaps, fades).Eased(ease)
            .WhenDone(() => m_Root.AnchoredPosition3D = Vector3.Zero).WhenDone(done);
    }

    protected override void OnCreated()
    {
        // Inactive pieces are included, so that events can reach a slot or layer that is hidden at
        // this moment. The search runs once, so a piece added later would not be addressed.
        m_LayerControllerList = Node.GetAllInChildren<StoryLayerController>(includeInactive: true);
        m_CharaControllerList = Node.GetAllInChildren<StoryCharaController>(includeInactive: true);
    }

    /// <summary>
    /// Each start passes the completion on to its slot's tween, so two matching slots mean two
    /// calls. With none, the call below makes it one, so that a command waiting for it is not left
    /// hanging.
    /// </summary>
    private void Animate(
        TargetType type, TargetLayer layer, bool isAnd, Action? done, Action<StoryCharaController> start)
    {
        var slots = GetCharaControllers(type, layer, isAnd);
        slots.ForEach(start);
        if (slots.Count == 0)
        {
            done?.Invoke();
        }
    }
}
