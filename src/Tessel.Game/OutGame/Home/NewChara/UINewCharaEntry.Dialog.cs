/*
 * Shows the new cards in a panel after the main show and waits for a tap. UINewCharaEntry calls
 * Init to hide the panel at the start and Open once the player has tapped the first scene. Open
 * creates the pictures and starts Show, which turns them into view, waits, cleans up and reports
 * through onClose, for which the outer routine is waiting.
 */
namespace Tessel.OutGame;

partial class UINewCharaEntry
{
    /// <summary>The cards that the new character brought, standing side by side, and the words that name them.</summary>
    public sealed partial class Dialog
    {
        private const uint OpenSe = 51;
        private const float PictureHeight = 369;

        [Authored] public Node sceneObject = null!;
        [Authored] public RichText dialogText = null!;
        [Authored] public Node cardIconRoot = null!;
        [Authored] public TapReciever tapReciever = null!;

        public void Init() => sceneObject.Active = false;

        public void Open(AddCharaInfo charaInfo, string text, Action onClose)
        {
            sceneObject.Active = true;
            var pictures = new List<CardStandIcon>();
            foreach (var cardId in charaInfo.CardIds ?? [])
            {
                // Cards missing from the local data are skipped, so fewer pictures than ids may
                // appear.
                if (GlobalDataManager.I.Data.Card.Get(cardId) is null)
                {
                    continue;
                }

                var picture = CardStandIcon.Create(cardIconRoot);
                // At -90 degrees the picture stands edge-on and cannot be seen until TurnIntoView
                // brings it round to zero.
                picture.Node.LocalRotation = Euler.ToRotation(0, -90, 0);
                picture.Set(cardId, PictureHeight);
                pictures.Add(picture);
            }

            dialogText.SetText(text);
            // Dialog is not a component, so the routine is started on OutGameManager.
            OutGameManager.I.StartRoutine(Show(pictures, onClose));
        }

        private IEnumerator Show(List<CardStandIcon> pictures, Action onClose)
        {
            SoundManager.I.SE.PlayOnLoad(OpenSe);
            yield return Callback.Await(done => TurnIntoView(pictures, done));
            yield return WaitForTap(tapReciever);
            // The pictures are made anew by each Open, so they are removed here; otherwise the
            // next character's cards would join them.
            pictures.ForEach(picture => picture.Node.DestroyNow());
            sceneObject.Active = false;
            // Comes last, since it lets the outer routine go on to its own cleanup.
            onClose();
        }
    }
}
