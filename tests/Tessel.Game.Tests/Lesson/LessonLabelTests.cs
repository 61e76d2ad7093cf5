/*
 * Tests small display pieces by instantiating their templates, feeding them a value and reading
 * sprites, colours, scales or texts from their nodes. Input out of range matters here: a number, a
 * turn count or a level beyond its range has to fall back or hide. Only the shout needs time to
 * pass, and the balloon's size is a calculation checked without a template.
 */
using Tessel.Chibi;
using Tessel.LessonPlay;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The small pieces of the play screen: digit pictures, the face row and the shouting balloon.</summary>
public sealed class LessonLabelTests : GameTest
{
    [Fact]
    public void DigitsLeadWithZerosAndNumbersOutsideOneToNineTakeTheZero()
    {
        var numbers = Templates.Of<SpriteNumbers>().Instantiate(null);
        // Sameness of the sprite shows the fallback: 10 and 42 are not split into digits here,
        // they take the picture for 0.
        Assert.All(new[] { 0, -3, 10, 42 }, num => Assert.Same(numbers.Get(0), numbers.Get(num)));
        Assert.NotSame(numbers.Get(0), numbers.Get(9));

        var view = Templates.Of<LessonTurnView>().Instantiate(null);
        view.DoUpdate(7);
        // Digits lists the ones first, so 7 reads as 7 and then the leading 0.
        Assert.Equal([numbers.Get(7), numbers.Get(0)], Digits(view).Select(digit => digit.Sprite));
        view.DoUpdate(-1);
        Assert.All(Digits(view), digit => Assert.False(digit.Enabled));
    }

    [Fact]
    public void TheTurnLabelTakesTheStagesColoursAndHidesWithoutAStage()
    {
        var data = new Node().Add<LessonDataManager>();
        var label = Templates.Of<LessonTurnObj>().Instantiate(null);
        // No stages have been assigned to the manager yet, which is the case that hides the label.
        label.UpdateText(3);
        Assert.False(label.Node.Active);

        data.Stages = [new LessonStage { Element = ElementType.Cool }];
        label.UpdateText(3);
        var turn = label.Node.Find("Turn")!.Require<Label>();
        Assert.True(label.Node.Active);
        Assert.Equal(("3", LessonPalette.Cool), (turn.Text, turn.Color));
        Assert.Same(Skin.TagSky, label.Node.Require<Image>().Sprite);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(7, 4)]
    public void OnlyTheFaceOfTheLevelStandsOutAndALevelPastTheRowTakesTheLast(int level, int standing)
    {
        var row = Templates.Of<SuccessLevelFaceIcon>().Instantiate(null);
        row.Init();
        // Level 2 is chosen first so that its face must shrink back when the level changes; with
        // -1 no face may stay large.
        row.SetSuccessLevel(2);
        row.SetSuccessLevel(level);

        var faces = row.Node.GetAllInChildren<Image>();
        for (var i = 0; i < faces.Count; i++)
        {
            Assert.Equal(i == standing ? 1.5f : 1, faces[i].Node.LocalScale.X);
        }

        if (standing >= 0)
        {
            // The colour goes by the clamped index: level 7 stands at 4 and takes the fifth
            // colour.
            Assert.Equal(Color.Parse(new[] { "#cac9c4", "#d5cda0", "#ffc600", "#ff9600", "#ff606f" }[standing]),
                faces[standing].Color);
        }
    }

    /// <summary>Smallest 240 by 96, a margin of 80, steps of 60 across and 34 a line.</summary>
    [Theory]
    [InlineData(100, 0, 300, 96)]
    [InlineData(240, 0, 300, 96)]
    [InlineData(241, 1, 360, 130)]
    [InlineData(400, 2, 540, 164)]
    public void AShoutGrowsInWholeStepsAndALineAtATime(float width, int breaks, float balloonWidth, float height) =>
        Assert.Equal(new Vector2(balloonWidth, height), ShoutTextNote.BalloonSize(width, breaks, 240, 96, 80, 60, 34));

    [Fact]
    public void AShoutBreaksItsLinesAndShakesForHalfASecondAboutWhereItStood()
    {
        var note = Templates.Of<ShoutTextNote>().Instantiate(Mount().Node);
        note.Node.LocalPosition = new Vector3(12, 0, 0);
        note.SetText("がんばれ#nもう少し");
        Assert.Contains("がんばれ\nもう少し", ShownTexts());

        note.ShowNote(note.Node.Position);
        // Three steps land inside the shake, where the height must differ from the 0 that was set
        // above.
        Step(3);
        Assert.True(note.IsUpdate);
        Assert.NotEqual(0, note.Node.LocalPosition.Y);
        StepSeconds(0.6f);
        Assert.False(note.IsUpdate);
        Assert.Equal(12, note.Node.LocalPosition.X);
        // The sideways place must return exactly, while the height may end anywhere within 10 of
        // its start.
        Assert.InRange(note.Node.LocalPosition.Y, -10, 10);
    }

    private static List<Image> Digits(LessonTurnView view) =>
        [.. new[] { "Ones", "Tens" }.Select(name => view.Node.Find(name)!.Get<Image>()!)];
}
