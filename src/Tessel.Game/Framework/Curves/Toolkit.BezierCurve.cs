/*
 * Forwards each call to the struct of the same name, wrapping the current control points anew, so
 * a replaced array counts from the next call. The alias is needed because BezierCurve means this
 * class inside the namespace.
 */
using Curve = Tessel.Framework.BezierCurve;

namespace Toolkit;

/// <summary><see cref="Curve"/> as a class, with the same results.</summary>
public sealed class BezierCurve(Vector3[]? controlPoints)
{
    public Vector3[]? controlPoints = controlPoints;

    public static float Bernstein(int n, int i, float t) => Curve.Bernstein(n, i, t);

    public static float Binomial(int n, int k) => Curve.Binaminal(n, k);

    public static float Factorial(int n) => Curve.Factorial(n);

    public Vector3 Eval(float t) => new Curve(controlPoints).Evaluate(t);

    public float GetMagnitude() => new Curve(controlPoints).GetDistance();

    public Vector3 EvalConstantSpeed(float t) => new Curve(controlPoints).EvaluateUniformSpeed(t);
}
