using System.Collections;
using Tessel.Catalog;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;
using static Tessel.OutGame.ILiveStartAnimation;

namespace Tessel.Driver.Showcases;

/// <summary>
/// The run to bed before a play, by itself. As in the game, the animation is made hidden while the prepare request is
/// out, here until a touch stands for its answer, and only then shown and played. As in the game, where the play scene
/// takes its place, the animation is gone from the frame in which it ends; the shell and the notice "おしまい" come back
/// in a frame after it.
/// </summary>
internal static class LiveStartShowcases
{
    /// <param name="kind">"lesson", "session" (two characters' first cards) or "deck" (the player's session deck).</param>
    [Showcase("live-start")]
    private static IEnumerator LiveStart(string kind = "lesson", int charaId = 1, int deckNo = 1)
    {
        // As before a real play, the collector is held through the animation and the shell's canvas makes way for it.
        OutGameManager.HoldCollectionsThroughAnimation();
        var shell = OutGameManager.IsValid() ? OutGameManager.I.Node.Root.SelfAndDescendants().Find(node => node.Name == "Shell") : null;
        shell?.Active = false;
        var animation = Templates.Of<LiveStartAnimation>().Instantiate();
        animation.Node.Active = false;
        yield return Wait.Until(() => Input.TouchCount > 0);

        animation.Node.Active = true;
        var ended = false;
        var characters = GameCatalog.Default.Characters;
        var voice = new VoiceData { CharaId = charaId, AssetName = "" };
        switch (kind)
        {
            case "session":
                int[] cards = [characters[charaId - 1].DefaultCardId, characters[charaId % characters.Count].DefaultCardId];
                animation.PlaySession(cards, voice, End);
                break;
            case "deck":
                animation.Play(LIVE_TYPE.SESSION, deckNo, voice, End);
                break;
            default:
                animation.Play(LIVE_TYPE.LESSON, 0, voice, End);
                break;
        }

        yield return Wait.Until(() => ended);
        yield return null;

        // The notice stands for the play scene, before which the game lets the collector run again.
        shell?.Active = true;
        UIManager.I.OpenDialog(Dialog.Type.OK, "おしまい", _ => ProcessMemory.ReleaseCollections());

        void End()
        {
            animation.Node.DestroyNow();
            ended = true;
        }
    }
}
