/*
 * Checks which picture, text, label and autograph the card icons show, above all when a newer
 * request overtakes one that is still loading. Each test publishes the pictures it needs and
 * launches, stores card 7 where it needs one, creates icons under Root and reads back the names of
 * the sprites drawn.
 */
using Tessel.Content;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class CardIconTests : IconTest
{
    [Fact]
    public void ALateNormalPictureDoesNotReplaceTheAwakenedOne()
    {
        LaunchWith(ResourcePath.GetCardIconPath(7, 0), ResourcePath.GetCardIconPath(7, 1));
        var (card, icon, witness) = (HoldCard(7), CardIcon.Create(Root), CardIcon.Create(Root));
        icon.UpdateIcon(card, CardImageType.Awaken);
        StepUntil(() => Shown(icon, "Chara") is not null);

        // The awakened picture is already showing, so the next line can overtake this request
        // before its own picture has loaded; its callback must then never run.
        icon.UpdateIcon(card, CardImageType.Normal, () => Assert.Fail("An overtaken request was answered."));
        icon.UpdateIcon(card, CardImageType.Awaken);
        // The witness asks for the same normal picture. Once it shows there, that picture has
        // arrived and could have replaced the awakened one.
        witness.UpdateIcon(card);
        StepUntil(() => Shown(witness, "Chara") is not null);

        Assert.Equal("icon_00000007_1", Shown(icon, "Chara"));
    }

    [Theory]
    [InlineData(CardImageType.Awaken, false, "card_00000007_1_s")]
    [InlineData(CardImageType.Normal, true, "card_00000007_0")]
    public void AStandingCardDropsAPictureOfAnotherFormOrSize(CardImageType type, bool isBig, string picture)
    {
        LaunchWith(
            ResourcePath.GetSmallCardPath(7, 0), ResourcePath.GetSmallCardPath(7, 1), ResourcePath.GetCardPath(7, 0));
        HoldCard(7);
        var stand = CardStandIcon.Create(Root);
        var answers = new List<string?>();

        stand.Set(7, 350, onLoaded: () => answers.Add("overtaken"));
        stand.Set(new UserCard { CardId = 7, ImageType = type }, 350, isBig, () => answers.Add(Shown(stand, "Chara")));
        StepUntil(() => answers.Count > 0);
        // Ten more steps give the overtaken request time to answer wrongly.
        Step(10);

        Assert.Equal([picture], answers);
        // The height of 350 sets the size, with a width of 250, whichever picture is used.
        Assert.Equal(new Vector2(250, 350), stand.Node.Size);
    }

    /// <summary>
    /// When several flags are set, the level wins over the release rate, and that over the element
    /// value; the heart and "hensei" win over the general Labels. Level 40 equals MaxLevel, hence
    /// the MAX.
    /// </summary>
    [Theory]
    [InlineData(CardDetail.Level | CardDetail.ElementValue | CardDetail.AbilityReleaseRate, 9, "Lv.9", null)]
    [InlineData(CardDetail.Level | CardDetail.Labels, 40, "Lv.40 MAX", "lesson")]
    [InlineData(CardDetail.ElementValue | CardDetail.LabelEditting, 9, "1,234", null)]
    [InlineData(CardDetail.ElementValue | CardDetail.AbilityReleaseRate, 9, "60%", null)]
    [InlineData(CardDetail.LabelBuddy | CardDetail.LabelHart | CardDetail.Labels, 9, null, "heart")]
    [InlineData(CardDetail.LabelLessonEditing | CardDetail.Labels, 9, null, "hensei")]
    public void TheFlagsChooseOneTextAndOneLabel(CardDetail flags, int level, string? text, string? label)
    {
        LaunchWith(ResourcePath.GetCardIconPath(7, 0));
        var own = UserCard.CreateDefault(HoldCard(7));
        (own.ExpGauge.Level, own.MaxLevel, own.Cool, own.ReleaseRate) = (level, 40, 1234, 60);
        // In a lesson, the general Labels flag yields "lesson".
        own.State = (int)CardStateFlag.InLessonPlay;
        var icon = CardIcon.Create(Root, type: flags);

        icon.UpdateIcon(own);

        var bottom = icon.Node.Find("Level")!.Require<RichText>();
        // A disabled text counts as null, and the strip behind it must be on exactly when there is
        // a text.
        Assert.Equal((text, label), (bottom.Enabled ? bottom.PlainText : null, Shown(icon, "Label")));
        Assert.Equal(text is not null, ImageAt(icon, "BottomStrip").Enabled);
    }

    [Fact]
    public void AnIconInAButtonDarkensWithIt()
    {
        var button = Ui.Group("Button").AsButton().Instantiate(Root).Require<ButtonExtension>();
        var icon = CardIcon.Create(button.Node);
        button.SetIColorTint();

        button.SetInteractable(false);

        Assert.Equal(Palette.ButtonStates.Disabled, ImageAt(icon, "Frame").Color);
    }

    [Fact]
    public void AnAutographGlittersOnlyOnTheAwakenedPictureEvenIfThatWasAskedForFirst()
    {
        LaunchWith(
            ResourcePath.GetSmallCardPath(7, 0),
            ResourcePath.GetSignImagePath(1, 0),
            ResourcePath.GetSignImagePath(1, 1));
        HoldCard(7, Rarity.SSR, signPos: [1, 4]);
        var (plain, awakened) = (CardStandIcon.Create(Root), CardStandIcon.Create(Root));
        plain.Set(7, isForceAwake: true);
        // Overtakes the forced awakening just asked for, so this icon must end up plain.
        plain.Set(7);
        awakened.Set(7, isForceAwake: true);

        foreach (var effect in (string[])["Sign/Autograph/Sweep", "Sign/Glitter"])
        {
            // Waiting for the awakened card's effect first makes the check on the plain one
            // meaningful: by then the effect has had time to appear.
            StepUntil(() => ImageAt(awakened, effect).Enabled);
            Assert.False(ImageAt(plain, effect).Enabled);
        }

        Assert.Equal(("sign_01_0", "sign_01_1"), (Shown(plain, "Sign/Autograph"), Shown(awakened, "Sign/Autograph")));
        Assert.Equal(new Vector2(0.61f, -0.38f), awakened.Node.Find("Sign/Autograph")!.AnchorMin);
    }
}
