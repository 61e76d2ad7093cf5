/*
 * Loads the characters of a team's stage and drives their animation, direction and visibility by
 * index. Prepare goes through the cards in order and waits for each load before the next, so an
 * index means the same character in the list, among the anchors and among the cards. A failed load
 * reports, opens a dialog that leads to the title and holds the routine for good, so loading does
 * not go on past a gap. The play and turn methods pass over characters that are no longer alive
 * but leave them in the list, which keeps the indices steady.
 */
using Tessel.Chibi;

namespace Tessel.OutGame.Voting.Stage;

/// <summary>
/// The team's characters on its stage, one for each mark that brings one, on the anchors in the marks' order; those not
/// reached yet wait hidden.
/// </summary>
public sealed class VoteChibiCharas
{
    public const string AnimatorName = "ac_vote";
    public const string SmilingFlag = "smiling";
    /// <summary>
    /// The states are numbered from 1, so the names run from joy1 to joy6.
    /// </summary>
    public const int JoyCount = 6;
    /// <summary>
    /// Used as a layer number, not as a mask: the layout shifts 1 by it to get the mask of the
    /// camera that films the characters.
    /// </summary>
    public const int CharaLayer = Constant.LAYER_MASK_WORLD_FX;
    public const string LoadErrorMessage = "エラーが発生しました。タイトルに戻ります。";

    private readonly List<ChibiChara> chibiCharas = [];
    /// <summary>
    /// Read once in Prepare and shared by its loads. Calling CharaLoad without Prepare finds it
    /// empty and keeps the given card.
    /// </summary>
    private UserCard[] allUserCards = [];

    public IReadOnlyList<ChibiChara> ChibiCharas => chibiCharas;

    /// <summary>One of the player's own awakened cards of SR or better of the character, else the given card.</summary>
    public static int GetAwakenUserCardId(int cardId, int charaId, IEnumerable<UserCard> userCards, Func<int, Card?> cards)
    {
        // Cards without master data are passed over. Copies of a card count once: owning 5, 5 and
        // 9 leaves 5 and 9 to draw from.
        var owned = userCards
            .Where(card => card.ImageType == CardImageType.Awaken
                && cards(card.CardId) is { } master && master.CharaId == charaId && master.Rarity >= Rarity.SR)
            .Select(card => card.CardId).Distinct().ToArray();
        return owned.Length == 0 ? cardId : owned[Chance.Range(0, owned.Length)];
    }

    public static string JoyName(int roll) => "joy" + roll;

    public IEnumerator Prepare(
        IReadOnlyList<Node> charaParents, Node mainCameraTransform, VoteTarget voteTarget, Action? onLoadFailed = null)
    {
        chibiCharas.Clear();
        allUserCards = [.. GlobalDataManager.I.Data.UserCard.GetAll()];
        var i = 0;
        foreach (var (cardId, isOpen) in voteTarget.GetAllCardOpenDict())
        {
            // Cards beyond the number of anchors are not loaded, and a stage without anchors gets
            // no characters.
            if (i >= charaParents.Count)
            {
                break;
            }

            yield return CharaLoad(cardId, mainCameraTransform, charaParents[i], isOpen, onLoadFailed);
            i++;
        }
    }

    public IEnumerator CharaLoad(int cardId, Node mainCameraTransform, Node parent, bool isOpen, Action? onLoadFailed)
    {
        var store = GlobalDataManager.I.Data;
        // A card without master data keeps its id, since its character is not known and no owned
        // card can be matched.
        if (store.Card.Get(cardId) is { } known)
        {
            cardId = GetAwakenUserCardId(cardId, known.CharaId, allUserCards, store.Card.Get);
        }

        ChibiChara? loaded = null;
        var failed = false;
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(cardId, CardImageType.Awaken)
        {
            animCtrlPathList = [ResourcePath.GetVoteAnimationPath()],
            onLoaded = (chibi, _) =>
            {
                // The anchor can go while the load runs. The character is then destroyed, and the
                // flag ends the wait below.
                if (!parent.IsAlive())
                {
                    chibi.Node.Destroy();
                    failed = true;
                    return;
                }

                chibiCharas.Add(chibi);
                chibi.Node.SetParent(parent, keepWorld: false);
                chibi.ShowHeadSet();
                chibi.SetLayer(CharaLayer);
                chibi.BillBoard.Set(mainCameraTransform, true);
                // A character of a mark not yet reached is loaded all the same, and only
                // AppearChara has to switch it on.
                chibi.Node.Active = isOpen;
                loaded = chibi;
            },
            onError = () => failed = true,
        });
        yield return new WaitTrue(() => loaded is not null || failed);
        if (failed)
        {
            onLoadFailed?.Invoke();
            UIManager.I.OpenDialog(Dialog.Type.OK, LoadErrorMessage, _ => AppGameScene.ReturnTitle());
            // Never finishes, so that Prepare and whoever waits for it do not go on with a
            // character missing while the dialog leads to the title.
            while (true)
            {
                yield return null;
            }
        }
    }

    public void PlayAnimSolo(int index, string animName)
    {
        if (index >= 0 && index < chibiCharas.Count)
        {
            Play(chibiCharas[index], animName);
        }
    }

    public void PlayAnimAll(string animName) => chibiCharas.ForEach(chibi => Play(chibi, animName));

    public void PlayJoy(int index) => PlayAnimSolo(index, RandomJoy());

    public void PlayJoyAnimAll() => chibiCharas.ForEach(chibi => Play(chibi, RandomJoy()));

    /// <summary>
    /// An index outside the list matches no one, so then every character plays.
    /// </summary>
    public void PlayJoyAnimNonApprearingChara(int index)
    {
        for (var i = 0; i < chibiCharas.Count; i++)
        {
            if (i != index)
            {
                Play(chibiCharas[i], RandomJoy());
            }
        }
    }

    public void AppearChara(int index)
    {
        if (index >= 0 && index < chibiCharas.Count)
        {
            chibiCharas[index].Node.Active = true;
            Play(chibiCharas[index], "appear");
        }
    }

    public void SetDirectionAll(bool isLeft) => chibiCharas.ForEach(chibi => chibi.IfAlive()?.SetDirection(isLeft));

    /// <summary>The others turn toward the one that comes out.</summary>
    public void SetDirectionNonAppearingChara(int index)
    {
        if (index < 0 || index >= chibiCharas.Count)
        {
            return;
        }

        // Compares world positions: if the one coming out is at 0.08, a character at 0.23 turns
        // left, since 0.08 is less, and one at -0.08 does not.
        var x = chibiCharas[index].Node.Position.X;
        for (var i = 0; i < chibiCharas.Count; i++)
        {
            if (i != index)
            {
                chibiCharas[i].IfAlive()?.SetDirection(x < chibiCharas[i].Node.Position.X);
            }
        }
    }

    public Vector2 GetCharaScreenPos(Camera camera, int index)
    {
        // Without a range check, unlike the methods that play or turn, so the index must be that
        // of a loaded character.
        var screen = camera.WorldToScreen(chibiCharas[index].Node.Position);
        return new Vector2(screen.X, screen.Y);
    }

    public void SetCharaSmile()
    {
        foreach (var chibi in chibiCharas.Where(chibi => chibi.IsAlive()))
        {
            chibi.Animation.FlexibleAnimator.SetBool(AnimatorName, SmilingFlag, true);
            Play(chibi, "smile");
        }
    }

    /// <summary>
    /// The upper bound is exclusive, as the draw from the owned cards also relies on, hence the 1
    /// added to reach joy6.
    /// </summary>
    private static string RandomJoy() => JoyName(Chance.Range(1, JoyCount + 1));

    private static void Play(ChibiChara chibi, string state)
    {
        if (chibi.IsAlive())
        {
            chibi.Animation.Play(state, true, 0, "");
        }
    }
}
