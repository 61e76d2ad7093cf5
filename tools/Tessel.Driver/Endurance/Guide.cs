using Tessel.Net;
using Tessel.OutGame;
using Tessel.Tutorial;

namespace Tessel.Driver;

/// <summary>A player who wants to get to Home, and decides each move from the screen alone.</summary>
/// <param name="readsEpisodes">Whether the tutorial's episodes are read or declined.</param>
internal sealed class Guide(Playthrough game, bool readsEpisodes = false)
{
    private const int FramesBetweenMoves = 4;
    private const int Patience = 10 * 60 * Playthrough.FramesPerSecond;
    private const int LongestName = 10;

    private static readonly string[] Marks = ["TitleTapArea", "CloseMark", "AnnouncementClose"];
    private static readonly string[] TermsBoxes = ["TermsToggle", "CurrencyToggle"];

    private readonly string[] captions =
        [readsEpisodes ? "読む" : "スキップする", "はい", "閉じる", "OK", "キャンセル", "いいえ", "戻る"];

    // Now and then the second-best move is made, as the best one may only lead to a refusal and back.
    private readonly Random whim = new(0);

    public static bool IsTutorialOver => OutGameManager.IsValid() && TutorialManager.IsCompleteTutorial()
        && TutorialManager.I.IfAlive()?.CurrentTutorial is null;

    /// <summary>Also in a tutorial that a failed request has put off until the next login.</summary>
    public static bool IsAtHome => IsOn(OutGamePanelType.Home) && OutGameManager.I.Panel.CanChange()
        && new Target("HomePresent", IsName: true).Reach() is not null;

    public static bool IsOn(OutGamePanelType panel) => OutGameManager.I?.Panel.currentPanelType == panel;

    /// <summary>Plays until Home has taken taps for a second on end.</summary>
    /// <param name="isFarEnough">Ends the play earlier.</param>
    public void PlayToHome(Func<bool>? isFarEnough = null)
    {
        using var watch = new StallWatch(game);
        var (start, lastAway) = (Clock.Frame, Clock.Frame);
        while (Clock.Frame - lastAway < Playthrough.FramesPerSecond && isFarEnough?.Invoke() != true)
        {
            if (!IsAtHome)
            {
                Move();
                lastAway = Clock.Frame;
            }

            game.Step(FramesBetweenMoves);
            if (Clock.Frame - start > Patience)
            {
                throw new ScriptFailure("Ten minutes of play have not led to Home.");
            }
        }
    }

    public void Move()
    {
        var targets = ScreenSurvey.TapTargets();
        var texts = ScreenSurvey.Texts();
        Sighting? Find(string name) => targets.FindLast(seen => seen.Node.Name == name) is { Node: not null } found
            ? found
            : null;

        // The form takes names of one to ten characters, as its note says, and refuses any other at each OK: a name
        // left empty or typed too long is put right, or OK would be tapped for ever.
        if (Find("NameInput") is { } name && name.Node.Require<InputField>().Text.Length is 0 or > LongestName)
        {
            game.Press(name.Area.Center);
            Input.FeedKey(EditKey.SelectAll);
            Input.FeedText("ひかり");
            return;
        }

        // Renewed terms come with a second box, for the currency's, and both must be ticked.
        if (TermsBoxes.Select(Find).FirstOrDefault(box => box?.Node.Require<Toggle>().IsOn == false) is { } terms)
        {
            game.Press(terms.Area.Center);
            return;
        }

        // A guided tap goes to a tagged widget that the tutorial waits for, or that lies within the one it points at,
        // such as a card of a hand. A dialog's button keeps the tag of an earlier opening, so that a tag alone is no
        // sign of the widget that the step asks for.
        if (TutorialManager.I.IfAlive() is { CurrentTutorial: { } tutorial } manager
            && AwaitedTags(tutorial) is var awaited
            && awaited.Select(manager.GetTarget).OfType<TutorialTarget>().Select(target => target.Node).ToList() is var within
            && targets.Find(seen => seen.Node.GetEnabled<TutorialTarget>() is { TagName: { Length: > 0 } tag }
                && (awaited.Count == 0 || awaited.Contains(tag) || within.Exists(seen.Node.IsWithin))) is
            { Node: not null } guided)
        {
            game.Press(guided.Area.Center);
            return;
        }

        var buttons = captions.SelectMany(caption => texts.Where(seen =>
            seen.Text == caption && ScreenSurvey.Reaches(seen.Area.Center, seen.Node)));
        var marks = Marks.Append(IsOn(OutGamePanelType.Home) ? "CharaLeft" : "FooterHome")
            .Select(Find).OfType<Sighting>();
        var ways = buttons.Concat(marks).ToList();
        if (ways.Count > 0)
        {
            var strays = whim.Next(8) == 0 && Find("TitleTapArea") is null;
            game.Press(ways[strays ? whim.Next(ways.Count) : 0].Area.Center);
        }
        else if (whim.Next(8) > 0)
        {
            game.Press(new Vector2(0.5f) * Display.Size);
        }
        else if (targets.Count > 0 && whim.Next(2) == 0)
        {
            game.Press(targets[whim.Next(targets.Count)].Area.Center);
        }
        else
        {
            Input.FeedBack();
        }
    }

    /// <summary>The tags of the widgets that the step where the tutorial rests guides to or waits for a tap on.</summary>
    private static HashSet<string> AwaitedTags(TutorialController tutorial)
    {
        Tessel.Tutorial.Node? node = tutorial.CurrentState;
        while (node is StateMachine machine && machine.GetCurrentNode() is { } inner && inner != machine)
        {
            node = inner;
        }

        var guided = node?.Actions.OfType<GuideTarget>().Select(guide => guide.param.targetTag) ?? [];
        var awaited = node?.Conditions.OfType<WaitButtonTap>().Select(tap => tap.tagName) ?? [];
        return [.. guided.Concat(awaited).OfType<string>().Where(tag => tag.Length > 0)];
    }
}
