namespace Tessel;

/// <summary>A widget inside a button that darkens with it.</summary>
public interface IButtonColorTint
{
    void SetColor(Color color);
}
