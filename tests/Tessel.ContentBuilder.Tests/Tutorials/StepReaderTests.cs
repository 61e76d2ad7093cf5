/*
 * Tests how tutorial steps written in XML become a state machine of nodes. Read saves the text as
 * a file in the test's folder and runs the step reader on it. One test feeds it single faulty
 * elements and checks the line and the message. The other reads a nested step and checks which
 * fields and actions its attributes and children have filled.
 */
using Tessel.ContentBuilder.Tests.Pipeline;
using Tessel.ContentBuilder.Tutorials;
using Tessel.Tutorial;

namespace Tessel.ContentBuilder.Tests.Tutorials;

public sealed class StepReaderTests : BuilderTest
{
    /// <summary>
    /// The rows go from names to values to references: elements that are no nodes, unknown fields,
    /// values that do not fit the field's type, a node in the wrong place, and identifiers or files
    /// that do not exist. In the talk rows, character 1 must be in the cast before it can speak.
    /// </summary>
    [Theory]
    [InlineData("<Wait/>", "<Wait> is no node")]
    [InlineData("<TutorialManager/>", "<TutorialManager> is no node")]
    [InlineData("<WaitTime seconds='1'/>", "has no field \"seconds\"")]
    [InlineData("<ShowStill stillSize='1'/>", "is no Vector2")]
    [InlineData("<GuideTarget arrowDirection='9'/>", "is no ArrowDirection")]
    [InlineData("<Node><Node/></Node>", "belongs in a machine")]
    [InlineData("<OpenCustomDialog><contents stillId='5'/></OpenCustomDialog>", "no still 5")]
    [InlineData("<OpenMiniTutorial fileName='x'/>", "no tutorial/help/x.xml")]
    [InlineData("<OpenMainStory chapterId='1' episodeId='999999'/>", "no episode 999999")]
    [InlineData("<ShowCard cardId='5'/>", "no card 5")]
    [InlineData("<TutorialMessage><subChara charaId='99'/></TutorialMessage>", "no character 99")]
    [InlineData("<TutorialTalk><Cast charaId='1'/><Say by='1' motion='fly'/></TutorialTalk>", "no motion \"fly\"")]
    [InlineData("<TutorialTalk><Say by='1'/></TutorialTalk>", "not in this talk's cast")]
    public void AMistakeStopsTheBuildAtItsLine(string element, string message)
    {
        var error = Assert.Throws<ContentException>(() => Read($"<Step>\n{element}</Step>"));

        Assert.Contains("step.xml(2)", error.Diagnostic);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void AttributesAndChildrenFillTheFieldsOfTheirNames()
    {
        // In a raw string the backslash and the n reach the reader as two characters, and the
        // reader makes a line break of them.
        var step = Read("""
            <Step>
              <OpenCustomDialog windowSize="900">
                <contents message="一\n二"/>
                <contents stillSize="3 4"/>
                <SetTutorial tutorialIds="12 13"/>
                <GuideTarget targetRect="1 2 3 4" targetAnchor="Top"/>
              </OpenCustomDialog>
            </Step>
            """);

        var dialog = Assert.IsType<OpenCustomDialog>(Assert.Single(step.Nodes));
        Assert.Same(step, dialog.parent);
        // Repeated children named after a list field add one item each, in order. What an item
        // leaves out keeps its default: no size for the first, an empty message for the second.
        Assert.Equal(
            [("一\n二", default), ("", new(3, 4))], dialog.contents.Select(page => (page.message, page.stillSize)));
        // Children that are nodes themselves go into the dialog's actions, in the order of the
        // source.
        Assert.Equal([12, 13], ((SetTutorial)dialog.Actions[0]).tutorialIds);
        // The attributes of GuideTarget stand on the element but land in its param object, and the
        // anchor is given by name.
        var guide = ((GuideTarget)dialog.Actions[1]).param;
        Assert.Equal((new Rect(1, 2, 3, 4), GuideTarget.Param.Anchor.Top), (guide.targetRect, guide.targetAnchor));
    }

    private StateMachine Read(string xml)
    {
        // The build's root is the test's folder, which holds no help pages, so a reference to one
        // fails.
        File.WriteAllText(Path.Combine(DataFolder, "step.xml"), xml);
        var build = new ContentBuild(DataFolder);
        return new StepReader(build).Read(build.Source("step.xml"));
    }
}
