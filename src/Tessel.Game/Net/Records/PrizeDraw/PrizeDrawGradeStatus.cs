namespace Tessel.Net;

/// <summary>How a draw changed the grade of the box.</summary>
public enum PrizeDrawGradeStatus
{
    NoChange = 1,
    GradeUp = 2,
    GradeDown = 3,
}
