/*
 * Defines the controller of emotions, one named state for each feeling or gesture. The fields hold
 * the stances that a motion returns to, and Motions varies them with `with` so that a swing
 * changes only the parts it names. Each motion is a chain that reads in playing order, with signs
 * and held items called in along the way. The model's own controller hides a state of the same
 * name, so names here must stay clear of walk, running, mini_jump and talk.
 */
using Tessel.Chibi;
using static Tessel.ContentBuilder.Chibis.Stance;
using Sign = Tessel.Chibi.ChibiCharaEffectType;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>The feelings and gestures that a line of any talk may name.</summary>
internal sealed class EmotionMotions() : MotionRecipe("ac_emotion")
{
    /// <summary>
    /// The swing in smile goes from this nod of 7 to one of -4 and keeps the clasped arms and
    /// pleased look, so a change here moves both ends.
    /// </summary>
    private static readonly Stance Beaming = Clasped with { Nod = 7, Look = Look.Pleased };
    private static readonly Stance Laughing = Akimbo with { Lean = -5, Nod = -7, Look = Look.Glad };
    /// <summary>
    /// The inner `with` swaps only the eyes and keeps the rest of the troubled look. Both confusion
    /// and refuse build on this stance, and refuse replaces its arms.
    /// </summary>
    private static readonly Stance Flustered =
        Stand with { Arms = (62, 44), Look = Look.Troubled with { Eyes = Eyes.Tight } };
    private static readonly Stance Weeping = Slumped with { Arms = (30, -172), Look = Look.Tearful };
    private static readonly Stance Fuming = Akimbo with { Lean = 7, Look = Look.Cross };
    /// <summary>
    /// The jump in surprise adds height, stretch and legs to this stance and then lands on it, so
    /// the lean back and the startled look hold throughout.
    /// </summary>
    private static readonly Stance Recoiling =
        Stand with { Arms = (72, 40), Tip = -7, Forward = -18, Look = Look.Startled };
    private static readonly Stance Singing =
        Stand with { FrontArm = (22, -116), BackArm = (62, 24), Aim = -22, Look = Look.Glad };
    /// <summary>
    /// This look is made afresh, so the eyes and mouth take the defaults of Look and not those of
    /// Folded.
    /// </summary>
    private static readonly Stance Bashful =
        Folded with { Nod = 7, Droop = 7, Look = new(Brows: Brows.Worried, Marks: Marks.Blush) };
    private static readonly Stance Dozing = Slumped with { Look = new(Eyes.Closed, Mouth.Talk) };

    /// <summary>
    /// Most of these play once and end in Rest; nod has no Rest, and sing and sleep are loops. In
    /// rotation the twirl goes through 180 to 360, then a step of no length sets it back to 0: both
    /// angles look alike, so the jump can't be seen, and the next pose doesn't unwind a whole turn.
    /// In sing, 8 / 15f needs its f, as whole numbers would give 0. In present, nameof ties the
    /// event to the receiver's method, so a rename there can't leave an old name behind.
    /// </summary>
    protected override Motion[] Motions =>
    [
        Motion.Once("smile").Show(Sign.Smile).Snap(Beaming).Swing(2, 0.4f, Beaming with { Nod = -4, Tip = -2 }).Rest(),
        Motion.Once("big_smile").Show(Sign.Laugh).Snap(Laughing)
            .Swing(5, 0.13f, Laughing with { Stretch = -0.045f, Nod = -3 }).Rest(),
        Motion.Once("joy").Show(Sign.Joy).Hop(110, Hooray).Hop(70, Hooray).Snap(Hooray).Hold(0.3f).Rest(),
        Motion.Once("confusion").Show(Sign.Sweat).Snap(Flustered)
            .Swing(5, 0.13f, Flustered with { Arms = (48, 10), Nod = -4 }).Rest(),
        Motion.Once("sad").Show(Sign.Sad).To(0.5f, Weeping).Swing(3, 0.28f, Weeping with { Stretch = -0.08f }).Rest(),
        Motion.Once("anger").Show(Sign.Anger).To(0.12f, Crouch).Snap(Fuming)
            .Swing(3, 0.15f, Fuming with { Legs = (42, -7), Knees = (58, 0), Up = 8, Lean = 0 }).Hold(0.5f).Rest(),
        Motion.Once("surprise").To(0.07f, Crouch).Show(Sign.Surprise)
            .To(0.15f, Recoiling with { Up = 55, Stretch = 0.1f, Legs = (24, 8) }, Easing.OutQuad)
            .To(0.15f, Recoiling, Easing.InQuad).Hold(0.9f).Rest(),
        Motion.Once("thought").To(0.4f, Pondering with { Look = new(Mouth: Mouth.Flat, Brows: Brows.Firm) })
            .To(0.7f, Pondering with { Nod = 7, Look = new(Eyes.Closed, Mouth.Flat) }).Hold(0.9f).Rest(),
        Motion.Once("tukkomi").To(0.25f, Stand with { FrontArm = (-10, -110), Lean = -7, Look = Look.Keen })
            .Show(Sign.Laugh).Snap(Pointing with { FrontArm = (84, 8), Tip = 6, Forward = 24, Look = Look.Straining })
            .Hold(0.7f).Rest(),
        Motion.Once("amazed").To(0.4f, Tall with { Nod = -6, Look = Look.Calm }).Show(Sign.Sigh)
            .To(0.5f, Slumped with { Look = new(Eyes.Closed, Mouth.Round, Brows.Worried, Marks.Gloom) }).Hold(1).Rest(),
        Motion.Once("rotation").To(0.15f, Crouch).Show(Sign.Cheers_s)
            .To(0.25f, Hooray with { Arms = (80, 0), Up = 50, Twirl = 180 }, Easing.OutSine)
            .To(0.25f, Hooray with { Arms = (80, 0), Twirl = 360 }, Easing.InSine).To(0, Hooray with { Arms = (80, 0) })
            .Snap(Waving with { Look = Look.Winking }).Hold(0.6f).Rest(),
        Motion.Once("blank").Show(Sign.Pigeon).To(0.3f, Stand with { Nod = -4, Look = new(Eyes.Wide, Mouth.Flat) })
            .Hold(2).Rest(),
        Motion.Once("shy").To(0.35f, Bashful).Swing(2, 0.38f, Bashful with { Tip = -3, Nod = 2, Knees = (0, 26) })
            .Rest(),
        Motion.Once("nod").Swing(2, 0.2f, Stand with { Droop = 14, Nod = 6, Stretch = -0.02f, Look = Look.Calm }),
        Motion.Once("refuse").To(0.15f, Flustered with { Arms = (20, -120), Nod = 7 })
            .Swing(3, 0.15f, Flustered with { Arms = (20, -120), Nod = -7 }).Rest(),
        Motion.Once("bow").To(0.2f, Tall)
            .To(0.35f, Folded with { Lean = 11, Nod = 4, Droop = 30, Stretch = -0.05f, Look = Look.Calm })
            .Hold(0.6f).Rest(),
        Motion.Once("wave").Snap(Waving).Swing(3, 0.2f, Waving with { FrontArm = (90, -2), Nod = -1 }).Rest(),
        Motion.Once("cheer").Take(HeldItem.Light).Take(HeldItem.Light, slot: 2).Show(Sign.Cheers)
            .Snap(Fists with { Arms = (70, 50), Aim = -15, Look = Look.Bright })
            .Swing(3, 0.22f, Hooray with { Up = 16, Aim = 20 }).Rest(),
        Motion.Once("hum").Show(Sign.Note2_s).To(0.3f, Tall with { Tip = 3, Nod = 5, Look = Look.Calm })
            .Swing(2, 0.45f, Tall with { Tip = -3, Nod = -5, Look = Look.Calm }).Rest(),
        Motion.Loop("sing", Singing with { Tip = 2, Nod = 3 }).Take(HeldItem.Microphone).Show(Sign.Note).Speak(2.6f)
            .Swing(3, 8 / 15f, Singing with { Tip = -3, Nod = -6, BackArm = (92, 18), Stretch = 0.025f }),
        Motion.Loop("sleep", Dozing).Show(Sign.ZZZ).Swing(1, 1.2f, Dozing with { Nod = 14, Droop = 18 }),
        Motion.Once("present").Take(HeldItem.Gift).To(0.3f, Offering with { Look = Look.Pleased }).Hold(0.4f)
            .To(0.15f, Crouch).Snap(Waving).Call(nameof(AnimationEventReciver.Shoot2DItem01), 6).Hold(1.4f).Rest(),
    ];
}
