/*
 * Builds a tutorial state machine from XML by turning element names into types and filling their
 * fields. Read starts at the root, and AddChildren, Make and Adopt call on each other to build the
 * tree and hang each piece on its holder. Include splices in a shared file, and Say expands one
 * line of talk into a node with a message and a wait for a tap. Check looks up the ids, motions
 * and files that certain types name, so that a wrong one stops the build with an error at its
 * element.
 */
using System.Xml.Linq;
using Tessel.Catalog;
using Tessel.ContentBuilder.Chibis;
using Tessel.ContentBuilder.Sound;
using Tessel.Tutorial;
using CharaData = Tessel.Tutorial.TutorialTalk.CharaData;
using StepNode = Tessel.Tutorial.Node;

namespace Tessel.ContentBuilder.Tutorials;

/// <summary>Makes a step's state machine from its file, and checks that all it names exists.</summary>
internal sealed class StepReader(ContentBuild build)
{
    /// <summary>
    /// Both sets of motions are joined, since a character's motion may come from either. Names must
    /// match in case.
    /// </summary>
    private static readonly HashSet<string> Motions =
        [.. new TutorialMotions().StateNames, .. new EmotionMotions().StateNames];

    private static GameCatalog Catalog => GameCatalog.Default;

    /// <summary>
    /// The root element's own name and attributes are not read; its children alone fill the
    /// machine.
    /// </summary>
    public StateMachine Read(SourceFile source)
    {
        var root = new StateMachine();
        AddChildren(root, XmlSource.Open(source));
        return root;
    }

    private static void Require(bool holds, XmlSource place, string message)
    {
        if (!holds)
        {
            throw place.Error(message);
        }
    }

    /// <summary>
    /// Actions and conditions fit any node, but a node needs a StateMachine as its holder.
    /// </summary>
    private static void Adopt(StepNode holder, Asset child, XmlSource place)
    {
        switch (child)
        {
            case NodeAction action:
                holder.Actions.Add(action);
                break;
            case NodeCondition condition:
                holder.Conditions.Add(condition);
                break;
            case StepNode node:
                // The throw comes before the assignment, so a misplaced node is never linked to a
                // parent.
                node.parent = holder as StateMachine ?? throw place.Error($"<{place.Name}> belongs in a machine.");
                node.parent.Nodes.Add(node);
                break;
        }
    }

    /// <summary>
    /// An id below 1 passes without a lookup, so 0 can stand for no card.
    /// </summary>
    private static void CheckCard(int id, XmlSource place) =>
        Require(id < 1 || Catalog.Cards.Any(card => card.Id == id), place, $"The catalog has no card {id}.");

    private static void CheckChara(CharaData chara, XmlSource place)
    {
        var (id, motion) = (chara.charaId, chara.animationStateName);
        Require(id < 1 || Catalog.Characters.Any(one => one.Id == id), place, $"The catalog has no character {id}.");
        Require(motion == "" || Motions.Contains(motion), place, $"There is no motion \"{motion}\".");
        CheckCard(chara.cardId, place);
    }

    /// <summary>
    /// Field elements are left to FieldReader, and Cast elements are read by Say, which needs the
    /// parent to find them.
    /// </summary>
    private void AddChildren(StepNode holder, XmlSource from)
    {
        foreach (var element in from.Children.Where(child => !FieldReader.IsField(child)))
        {
            if (element.Name == "Include")
            {
                // The piece's root is dropped and its children join this holder directly. A Say
                // inside the piece looks for its cast in the piece, not in the including talk.
                AddChildren(holder, Include(element));
            }
            else if (element.Name != "Cast")
            {
                Adopt(holder, element.Name == "Say" ? Say(element, from) : Make(element), element);
            }
        }
    }

    /// <summary>A shared piece, in whose attributes "{name}" stands for the including element's of that name.</summary>
    private XmlSource Include(XmlSource element)
    {
        var piece = XmlSource.Open(element.Source(build, $"tutorial/shared/{element.Required("piece")}.xml"));
        // With id="7" on the including element, "{id}" becomes "7"; a name that is not given stays
        // as it stands. The piece is parsed anew for each use, so these changes do not reach
        // another. Attributes of the piece's root are not replaced.
        foreach (var attribute in piece.Element.Descendants().Attributes())
        {
            attribute.Value = element.Element.Attributes()
                .Aggregate(attribute.Value, (value, given) => value.Replace($"{{{given.Name}}}", given.Value));
        }

        return piece;
    }

    private Asset Make(XmlSource element)
    {
        // The element's name must equal a type's name in the namespace of Node, case included. An
        // unknown name gives null, which the next test refuses together with abstract types.
        var type = typeof(StepNode).Assembly.GetType($"{typeof(StepNode).Namespace}.{element.Name}");
        if (type is not { IsAbstract: false } || !type.IsAssignableTo(typeof(Asset)))
        {
            throw element.Error($"<{element.Name}> is no node, action or condition.");
        }

        var made = (Asset)Activator.CreateInstance(type)!;
        made.Name = type.Name;
        // Check has to follow Fill, because it reads the values that Fill sets.
        Check(FieldReader.Fill(made, element), element);
        if (made is StepNode node)
        {
            AddChildren(node, element);
        }
        else
        {
            // Without this, a node or action written inside an action or condition would be
            // dropped silently.
            Require(element.Children.All(FieldReader.IsField), element, $"<{element.Name}> can hold no node.");
        }

        return made;
    }

    /// <summary>A message that waits for a tap, spoken by one of its talk's cast while the others stand by.</summary>
    private StepNode Say(XmlSource line, XmlSource talk)
    {
        // The cast is made afresh for every line, so the motion set on the speaker below does not
        // carry over to the next line.
        var cast = talk.Children.Where(child => child.Name == "Cast")
            .Select(member => FieldReader.Fill(new CharaData(), member)).ToList();
        var speakerId = line.Required<int>("by");
        var speaker = cast.Find(chara => chara.charaId == speakerId)
            ?? throw line.Error($"Character {speakerId} is not in this talk's cast.");
        // The line's motion replaces one given in the cast, even when the line has none. The
        // others keep theirs.
        speaker.animationStateName = line["motion"] ?? "";

        var node = new StepNode { Name = "Say" };
        var message = node.AddAction<TutorialMessage>();
        message.talkData = new() { message = line.Text, mainChara = speaker, subChara = [.. cast.Except([speaker])] };
        Check(message, line);
        if (line["voice"] is { } words)
        {
            // The number counts the elements of any kind before this one under the same parent: a
            // third child in "3-gacha" gives vo_tutorial_3-gacha_2. Adding or moving an element,
            // even a Cast, renames the voices after it.
            message.talkData.voiceName = $"vo_tutorial_{line.File.Name}_{line.Element.ElementsBeforeSelf().Count()}";
            VoiceRecipe.Add(build, message.talkData.voiceName, Catalog.Character(speakerId), words).Initial();
        }

        node.AddCondition<WaitScreenTap>();
        // The line may hold further actions and conditions, but no node, since this holder is not
        // a StateMachine.
        AddChildren(node, line);
        return node;
    }

    /// <summary>
    /// Types without a case here pass unchecked, so a new type that names content needs its own.
    /// </summary>
    private void Check(Asset made, XmlSource place)
    {
        switch (made)
        {
            case TutorialMessage { talkData: var data }:
                Array.ForEach([data.mainChara!, .. data.subChara], chara => CheckChara(chara, place));
                break;
            case ShowCard show:
                CheckCard(show.cardId, place);
                break;
            case ShowStill show:
                CheckStill(show.stillId, place);
                break;
            case OpenCustomDialog dialog:
                Array.ForEach(dialog.contents, page => CheckStill(page.stillId, place));
                break;
            case OpenMiniTutorial help:
                // Called for the error it throws when the file is missing; the result is not used.
                place.Source(build, $"tutorial/help/{help.fileName}.xml");
                break;
            case OpenMainStory story:
                // Kind, chapter and id must all match in the same episode.
                Require(
                    Catalog.Episodes.Any(episode =>
                        episode.Kind == EpisodeKind.Main && episode.Owner == story.chapterId
                        && episode.Id == story.episodeId),
                    place,
                    $"Chapter {story.chapterId} has no episode {story.episodeId}.");
                break;
        }
    }

    /// <summary>
    /// Still 12 exists if some file's name starts with 12, as in "12-name.svg". Ids below 1 need no
    /// file.
    /// </summary>
    private void CheckStill(int id, XmlSource place) => Require(
        id < 1 || build.Sources("tutorial/stills", "*.svg").Any(still => TutorialRecipe.NumberOf(still) == id),
        place,
        $"There is no still {id}.");
}
