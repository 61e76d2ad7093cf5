/*
 * Plays a long talk, a pair talk or the login panel with its talk, and opens a notice at the end.
 * Assets load through callbacks, so a command may return before its talk begins. Talk managers
 * created here are destroyed by End, which then opens the notice; a pair talk played by the shell
 * skips End, as no manager is made for it here. The login routine finishes by way of the long
 * talk, started from its panel's close callback.
 */
using Serialize;
using Tessel.Chibi;
using Tessel.Content;
using Tessel.Net;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The chibis' three kinds of talk, in a launched game. Each ends with a notice of how it went.</summary>
internal static class TalkShowcases
{
    [Showcase("long-talk")]
    private static void LongTalk(string name = "shooting_star")
    {
        // Success and failure of the load both lead to End, so the instance is removed either way.
        var talk = Templates.Of<LongTalkManager>().Instantiate();
        talk.LoadAssets(
            name, () => talk.Execute(null, () => End(talk, "おしまい")), _ => End(talk, "読み込めません"));
    }

    /// <param name="lines">How many of the talk's lines are kept.</param>
    [Showcase("pair-talk")]
    private static void PairTalk(string name = "dream_song", int lines = int.MaxValue) =>
        AssetBundleLoader.I.Load<TextFile>($"pairtalk/{name}", file =>
        {
            var record = Serializer.Deserialize<LessonTalk>(file.Text)!;
            // Take accepts a number beyond the length, so the default keeps all lines; zero leaves
            // none.
            record.Serifs = [.. record.Serifs.Take(lines)];
            if (OutGameManager.IsValid())
            {
                OutGameManager.I.PlayPairTalk(record, () => UIManager.I.OpenDialog("おしまい"));
                return;
            }

            var talk = Templates.Of<RoomPairTalkManager>().Instantiate();
            talk.PlayPairTalk(record, () => End(talk, "おしまい"));
        });

    /// <summary>The panel with the first characters' SR cards, and then its talk.</summary>
    [Showcase("login-talk")]
    private static IEnumerator LoginTalk(int tintCharaId = 1, int chibis = 2)
    {
        Node? template = null;
        AssetBundleLoader.I.Load<Node>(ResourcePath.GetLoginBonusPanelPath("party"), loaded => template = loaded);
        // The load answers through its callback, so the routine waits until that has filled the
        // template.
        yield return Wait.Until(() => template is not null);

        var panel = template!.Instantiate(UIManager.I.UICanvasRoot).Require<LoginLongTalk>();
        // Index 2 is a character's third card, so each character taken needs at least three.
        // Asking for more characters than the catalogue has just gives fewer cards.
        LongTalkLoginBonusCardIds[] cards =
        [
            .. Catalog.GameCatalog.Default.Characters.Take(chibis)
                .Select(who => new LongTalkLoginBonusCardIds { CardId = who.Cards[2].Id }),
        ];
        // Init comes before the opening, which is awaited in full before Close.
        panel.Init("welcome", tintCharaId, cards, onClose: () => LongTalk("welcome"));
        yield return panel.OpenProcess();
        panel.Close();
    }

    private static void End(Component talk, string outcome)
    {
        talk.Node.Destroy();
        UIManager.I.OpenDialog(Dialog.Type.OK, outcome);
    }
}
