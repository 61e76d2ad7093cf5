namespace Tessel.OutGame;

partial class LoginBonusDate
{
    /// <summary>Makes this the part of the period's tag, whose label it fills.</summary>
    internal Node Dress(Node period, Label label)
    {
        date = label;
        return period.With(this);
    }
}
