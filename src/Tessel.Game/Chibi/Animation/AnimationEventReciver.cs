/*
 * Turns the calls that animation clips make by way of the ClipEvent methods into events for
 * whoever has bound a handler. The public methods fix the slot, the visibility or the kind of
 * throw, and most go through ChangeItem, Shoot or SetEffect, which pack the values into a
 * parameter struct and dispatch it through EventHandler. Nothing is shown, thrown or played here,
 * and no state is kept besides the dispatcher, so the effect of a call rests with the bound
 * handlers.
 */
using Tessel.EventSystem;
using Slot = Tessel.Chibi.ChibiCharaChild.Type;

namespace Tessel.Chibi;

/// <summary>Takes the calls of a chibi's clips and dispatches them as five typed events.</summary>
public sealed class AnimationEventReciver : Component
{
    /// <summary>
    /// Each value goes out with one parameter type, for instance ShootItem with
    /// AnimEventShootItemParam. A handler has to expect that type, so change the two together.
    /// </summary>
    public enum Event
    {
        ChangeVisibleItem,
        ShootItem,
        PlaySE,
        SetEffect,
        PlayCharaVoice,
    }

    public EventDispatcher<ChibiEventHandlerAttribute> EventHandler { get; } = new();

    /// <summary>
    /// Registers an object whose handlers are to receive the events dispatched below.
    /// </summary>
    public void Bind(object obj) => EventHandler.Bind(obj);

    [ClipEvent]
    public void ShowItem01(int itemID) => ChangeItem(true, Slot.Item01, itemID);

    [ClipEvent]
    public void ShowItem02(int itemID) => ChangeItem(true, Slot.Item02, itemID);

    [ClipEvent]
    public void ShowItem03(int itemID) => ChangeItem(true, Slot.Item03, itemID);

    /// <summary>
    /// Hiding empties the whole slot, so no item is named and -1 fills the place of the id.
    /// </summary>
    [ClipEvent]
    public void HideItem01() => ChangeItem(false, Slot.Item01, -1);

    [ClipEvent]
    public void HideItem02() => ChangeItem(false, Slot.Item02, -1);

    [ClipEvent]
    public void HideItem03() => ChangeItem(false, Slot.Item03, -1);

    /// <summary>
    /// Sends three separate ChangeVisibleItem events, slot 1 to slot 3, rather than one for all.
    /// </summary>
    [ClipEvent]
    public void HideAllItem()
    {
        HideItem01();
        HideItem02();
        HideItem03();
    }

    [ClipEvent]
    public void ShootItem01(float speed) => Shoot(Slot.Item01, speed, false);

    [ClipEvent]
    public void ShootItem02(float speed) => Shoot(Slot.Item02, speed, false);

    [ClipEvent]
    public void ShootItem03(float speed) => Shoot(Slot.Item03, speed, false);

    [ClipEvent]
    public void Shoot2DItem01(float speed) => Shoot(Slot.Item01, speed, true);

    [ClipEvent]
    public void Shoot2DItem02(float speed) => Shoot(Slot.Item02, speed, true);

    [ClipEvent]
    public void Shoot2DItem03(float speed) => Shoot(Slot.Item03, speed, true);

    [ClipEvent]
    public void PlaySE(int seId) => EventHandler.Dispatch(Event.PlaySE, new AnimEventPlaySEParam((uint)seId));

    /// <summary>
    /// The text is passed on unsplit; taking the delay off after the comma is left to the handler.
    /// </summary>
    [ClipEvent]
    public void PlayCharaVoice(string voiceId) =>
        EventHandler.Dispatch(Event.PlayCharaVoice, new AnimEventPlayCharaVoiceParam(voiceId));

    [ClipEvent]
    public void ShowCharaEffect(ChibiCharaEffectType type) => SetEffect(type, AnimEventEffectParam.Mode.Show);

    /// <summary>
    /// The struct needs a type, but Hide applies to all effects, so Anger is only a filler here.
    /// </summary>
    [ClipEvent]
    public void HideCharaEffect() => SetEffect(ChibiCharaEffectType.Anger, AnimEventEffectParam.Mode.Hide);

    /// <summary>Accepted and ignored: effects have no side.</summary>
    [ClipEvent]
    public void SetCharaEffectRight()
    {
    }

    /// <summary>Accepted and ignored: effects have no side.</summary>
    [ClipEvent]
    public void SetCharaEffectLeft()
    {
    }

    /// <summary>
    /// The shader name is not given, so it keeps its default, the empty string.
    /// </summary>
    private void ChangeItem(bool isVisible, Slot slot, int itemId) =>
        EventHandler.Dispatch(Event.ChangeVisibleItem, new AnimEventVisibleItemParam(isVisible, slot, itemId));

    private void Shoot(Slot slot, float speed, bool is2D) =>
        EventHandler.Dispatch(Event.ShootItem, new AnimEventShootItemParam(slot, speed, is2D));

    private void SetEffect(ChibiCharaEffectType type, AnimEventEffectParam.Mode mode) =>
        EventHandler.Dispatch(Event.SetEffect, new AnimEventEffectParam(type, mode));
}
