/*
 * Posts a TutorialStep and receives the User, which is non-nullable, plus optional user, dialog
 * and badge sets that may be absent after a given step.
 */
namespace Tessel.Net;

/// <summary>Reports a tutorial step as done.</summary>
public sealed class TutorialStepUpApi : Api<TutorialStepUpRequest, TutorialStepUpResponse>
{
    public TutorialStepUpApi()
        : base(HttpMethod.Post, "/api/tutorial/step-up")
    {
        Authorize = true;
    }
}

public sealed class TutorialStepUpRequest
{
    public TutorialStep Step;
}

public sealed class TutorialStepUpResponse
{
    public User User;
    public UserDataSet? Data;
    public DialogDataSet? Dialog;
    public BadgeDataSet? Badge;
}
