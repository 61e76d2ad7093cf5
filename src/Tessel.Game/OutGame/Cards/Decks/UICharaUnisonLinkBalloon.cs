namespace Tessel.OutGame;

/// <summary>
/// The balloon beside a session deck while the player's pair is charged: it says whether the deck's main and sub
/// cards are that pair, who would then invoke the unison link.
/// </summary>
public sealed partial class UICharaUnisonLinkBalloon : Component
{
    [Authored] private Node inInvocationObject;
    [Authored] private Node canInvocationObject;

    /// <summary>Counts the questions asked, so that only the answer to the last one shows.</summary>
    private int asked;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public void SetEnable(bool enable)
    {
        asked++;
        Node.Active = enable;
    }

    /// <param name="mainCharaNo">The user card number of the deck's main card.</param>
    /// <param name="subCharaNo">The user card number of the deck's sub card.</param>
    public void Set(int mainCharaNo, int subCharaNo)
    {
        if (Store.UserCombination is not { CanInvocation: true } pair)
        {
            SetEnable(false);
            return;
        }

        SetEnable(true);
        var question = asked;
        pair.IsInvocation(mainCharaNo, subCharaNo, isPair =>
        {
            if (this.IsAlive() && question == asked)
            {
                inInvocationObject.Active = isPair;
                canInvocationObject.Active = !isPair;
            }
        });
    }
}
