namespace Tessel.Framework;

/// <summary>A curve in space that runs from t = 0 to t = 1.</summary>
public interface ICurve
{
    Vector3 Evaluate(float t);
}
