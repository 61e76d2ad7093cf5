/*
 * Checks what the ability board's icons display for a given step and card. Each test instantiates
 * an icon from its template, passes it data through Set, and reads the resulting images, texts and
 * child nodes back by their path. The paths and node names are therefore part of what these tests
 * rely on.
 */
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class AbilityIconTests : IconTest
{
    [Fact]
    public void AStepThatIsNoLongerOpenLosesItsEffectAndShowsWhatItLacks()
    {
        var icon = Templates.Of<CardAbilityReleaseIcon>().Instantiate(Root);
        var card = new UserCard { ExpGauge = new ExpGauge { Level = 5 } };
        var step = new CardAbilityItem
        {
            Status = OpenStatus.Open,
            NeedLimitBreakCount = 1,
            Parameters = [new() { Type = CardAbilityType.Cool }],
        };
        icon.Set(step, card, isShowLockInfo: true, null);
        Assert.Equal((Color.White, false, true), Look());

        // The same step object is changed and passed to UpdateItemState, so the icon must undo
        // what Set showed: the picture turns from white to gray, the lock appears and the particle
        // effect goes.
        step.Status = OpenStatus.Lock;
        icon.UpdateItemState(step, card, isShowLockInfo: true);
        Step(5);

        Assert.Equal((Color.Gray, true, false), Look());
        Assert.Equal(Color.Gray, ImageAt(icon, "LineBack/Line").Color);

        (Color Picture, bool IsLocked, bool HasEffect) Look() => (
            ImageAt(icon, "Button/Icon").Color,
            ImageAt(icon, "Button/Lock").Enabled,
            icon.Node.GetInChildren<ParticleEmitter>() is not null);
    }

    [Fact]
    public void EachKindOfStepShowsItsOwnPictureAndCaptionAndHpAndCostumeNoPicture()
    {
        var icon = Templates.Of<CardAbilityReleaseIcon>().Instantiate(Root);
        var card = new UserCard { ExpGauge = new ExpGauge { Level = 5 } };

        // Select is lazy, so the types are set and read one after another while Assert.Equal
        // compares. One icon serves them all, and a picture or caption left over from the previous
        // type would show up as a difference.
        var looks = Enum.GetValues<CardAbilityType>().Select(type =>
        {
            var step = new CardAbilityItem { Type = type, Parameters = [new() { Type = type, Value = 10 }] };
            icon.Set(step, card, isShowLockInfo: false, null);
            var hasPicture = ImageAt(icon, "Button/Icon") is { Enabled: true, Sprite: not null };
            return (type, hasPicture, icon.Node.Find("Button/Caption")!.Require<RichText>().Text);
        });

        // Rows follow the enum's numeric order, and a new member needs a row here. Hp gets an
        // empty caption although its parameter also holds 10.
        Assert.Equal(
            [
                (CardAbilityType.Passion, true, "+10"),
                (CardAbilityType.Cool, true, "+10"),
                (CardAbilityType.Elegant, true, "+10"),
                (CardAbilityType.Hp, false, ""),
                (CardAbilityType.Story, true, "ストーリー"),
                (CardAbilityType.Costume, false, "衣装"),
                (CardAbilityType.Voice, true, "ボイス"),
                (CardAbilityType.Awakening, true, "変身！"),
                (CardAbilityType.LessonTalk, true, "おしゃべり"),
            ],
            looks);
    }

    [Fact]
    public void SkillLevelsStandOnAnArcThatIsSymmetricAboutTheTop()
    {
        var icon = Templates.Of<CardAbilityReleaseSkillIcon>().Instantiate(Root);
        var card = new UserCard { SupportSkillLevel = 2, SupportSkillMaxLevel = 5 };

        icon.Set(null, new() { Type = SkillType.SupportSkill }, card);

        // Each mark's position is turned into its angle about the icon's centre, in whole degrees,
        // so the radius does not matter.
        var marks = icon.Node.Children.Where(mark => mark.Active && mark.Name.StartsWith("Level")).Select(mark => (
            Maths.RoundToInt(MathF.Atan2(mark.LocalPosition.Y, mark.LocalPosition.X) * Maths.RadToDeg),
            mark.Find("Lit")!.Require<Image>().Enabled));
        // Five levels stand 30 degrees apart with the third at the top, 90; level 2 lights the
        // first two from the left.
        Assert.Equal([(150, true), (120, true), (90, false), (60, false), (30, false)], marks);
    }
}
