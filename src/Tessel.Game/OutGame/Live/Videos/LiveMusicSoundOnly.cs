/*
 * Fills and lays out the panel for a song without a pair choice. Setup writes the cost, sets the
 * play action and loads the singer's picture. OnExit unloads that picture, so Setup has to run
 * again before the panel is next shown.
 */
namespace Tessel.OutGame;

/// <summary>The panel of a song that is only heard: its singer's picture, the cost and the play button.</summary>
public sealed partial class LiveMusicSoundOnly : Component
{
    [Authored] private LoadingImage m_charaSprite;
    [Authored] private RichText m_requireItemText;
    [Authored] private ButtonExtension m_playButton;

    /// <summary>
    /// The cost text comes from the pair choice, so both panels mark a cost in the same way: 0
    /// stays a plain number, 1 and above take the cost format.
    /// </summary>
    public void Setup(int ticketCost, string imageName, Action onAction)
    {
        m_requireItemText.SetText(LiveMusicCharaSelect.CostText(ticketCost));
        m_playButton.SetClickAction(onAction);
        m_charaSprite.Load(ResourcePath.GetMusicCharaPath(imageName));
    }

    public void OnExit() => m_charaSprite.Unload();

    public static Node Layout(string name, out LiveMusicSoundOnly panel)
    {
        var made = panel = new LiveMusicSoundOnly();
        return Ui.Group(name).Size(620, 560).With(made).Children(
            Ui.Panel("Sheet").Fill().Children(
                Ui.Picture("Singer").Size(280, 330).Anchor(Anchor.Top, 0, -20).NoHits().Into(out made.m_charaSprite),
                Ui.Row("Cost", spacing: 10).Size(400, 40).Anchor(Anchor.Bottom, 0, 116).Children(
                    Ui.Image("Ticket", Skin.LiveTicket).Size(48, 30),
                    Ui.Label("Caption", TextStyle.Strong, "鑑賞チケット"),
                    Ui.RichText("Amount", TextStyle.Strong).Into(out made.m_requireItemText)),
                Ui.PillButton("LiveVideoPlayMusic", "再生する", ButtonLook.Pink, 84).Width(320)
                    .Anchor(Anchor.Bottom, 0, 20).Into(out made.m_playButton)));
    }
}
