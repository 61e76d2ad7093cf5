/*
 * A component that only carries an authored tag name, empty until set.
 */
namespace Tessel.Tutorial;

public sealed class TutorialTarget : Component
{
    // PENDING
    [Authored] public string TagName { get; set; } = "";
}
