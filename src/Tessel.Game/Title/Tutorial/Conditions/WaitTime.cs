namespace Tessel.Tutorial;

/// <summary>Waits for a time, which only passes while the walk rests on this condition's machine.</summary>
public sealed class WaitTime : NodeCondition
{
    [Authored] public float timeSec = 3;

    private float timer;

    public override void OnEnter() => timer = timeSec;

    public override void OnUpdate() => timer -= Clock.DeltaTime;

    public override bool Validate() => timer < 0;
}
