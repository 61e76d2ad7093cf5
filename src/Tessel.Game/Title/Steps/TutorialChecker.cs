using Tessel.Tutorial;

namespace Tessel.Login;

/// <summary>Starts the tutorial steps that the user has left, which then run over the out-game scene.</summary>
public sealed class TutorialChecker(TitleScequence owner) : TitleStep(owner)
{
    public override void Start()
    {
        var user = GlobalDataManager.I.Data.User;
        if (!TutorialManager.IsValidTutorial(user))
        {
            Complete(false);
            return;
        }

        TutorialManager.Create();
        TutorialManager.I.StartTutorial(user, true, () => Complete(false));
    }
}
