/*
 * Runs the lesson display in simulated time: a test launches, instantiates a template, lets time
 * pass where something animates and reads places or texts back from the node tree. The hide and
 * show tests record the resting place first, after a step, and demand exactly that place again at
 * the end. The badge test feeds its turns through the shared LessonDataManager, which the
 * constructor adds before the body of a test runs.
 */
using Tessel.Game.Tests.Data;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Game.Tests.Lesson;

/// <summary>The display over the lesson's stage.</summary>
public sealed class LessonHudTests : StoreTest
{
    /// <summary>
    /// The order counts: both the recorded rests and the expected moves are matched to these names
    /// by index.
    /// </summary>
    private static readonly string[] Blocks =
        ["StageTurn", "BonusPair", "LessonMenuButton", "LessonAutoButton", "DropCounter", "FeverGauge"];

    public LessonHudTests() => new Node().Add<LessonDataManager>();

    [Fact]
    public void HidingSlidesEachBlockToItsOwnPlaceOffTheScreenAndShowingBringsItBackToRest()
    {
        Launch();
        var hud = Templates.Of<LessonWorldHUD>().Instantiate(Mount().Node);
        hud.Init(null!);
        Step();
        var rest = Blocks.Select(name => Place(hud, name)).ToList();

        hud.HideUIAnimation(0.5f);
        StepSeconds(0.6f);
        // The numbers are the coordinates where the blocks stop, not the distances they travelled.
        Assert.Equal(
            ["x -1000", "x -1000", "x 1120", "x 1000", "x 1000", "y 1000"],
            Blocks.Select((name, i) => Moved(Place(hud, name), rest[i])));

        hud.ShowUIAnimation(0.5f);
        StepSeconds(0.6f);
        Assert.Equal(rest, Blocks.Select(name => Place(hud, name)));
    }

    [Fact]
    public void TheHandComesBackToItsRestAtTheBottomOfAWindowResizedSinceTheLessonWasSetUp()
    {
        Launch();
        Display.SetWindowSize(1024, 768);
        var canvas = Templates.Of<LessonWorldCanvas>().Instantiate(null);
        Step();
        canvas.Setup();
        var hand = canvas.Node.Find("Root/CardList")!;
        Display.SetWindowSize(1750, 750);
        Step();
        // The rest is measured after the resize, so a hand sent back to a place worked out for
        // 1024 by 768 fails.
        var rest = Canvas.ScreenRect(hand);

        canvas.HideUIAnimation();
        StepSeconds(0.6f);
        canvas.ShowUIAnimation(false);
        StepSeconds(0.6f);

        Assert.Equal(rest, Canvas.ScreenRect(hand));
    }

    // The badge writes the turns left in the lettering of the stage's element, one of its own for each.
    [Fact]
    public void TheTurnsLeftAreWrittenInTheLetteringOfTheStagesElement()
    {
        Launch();
        var turn = Templates.Of<LessonStageTurn>().Instantiate(Mount().Node);
        var data = LessonDataManager.I;
        data.Stages = [.. Enum.GetValues<ElementType>().Select(element => new LessonStage { Element = element })];
        turn.Init();
        var texts = new List<string>();
        // The loop counts on the manager's own field, so the shared turn number moves with it:
        // turns 1, 2 and 3 pass 9, 8 and 7 as the turns left.
        for (data.apiTurnCnt = 1; data.apiTurnCnt <= data.Stages.Length; data.apiTurnCnt++)
        {
            turn.PlaySheepIn(10 - data.apiTurnCnt, data.apiTurnCnt == 1);
            texts.Add(turn.Node.Find("Sheep/Turn")!.Require<RichText>().Text);
        }

        Assert.Equal(
            ["<material=LessonTurnPassion>9</material>", "<material=LessonTurnCool>8</material>",
                "<material=LessonTurnElegant>7</material>"],
            texts);
    }

    private static Vector2 Place(LessonWorldHUD hud, string name) =>
        hud.Node.SelfAndDescendants().First(node => node.Name == name).AnchoredPosition;

    /// <summary>Which coordinate a block has left its rest by, and where it stands on it.</summary>
    private static string Moved(Vector2 place, Vector2 rest) =>
        place.X != rest.X ? $"x {place.X:0.#}" : $"y {place.Y:0.#}";
}
