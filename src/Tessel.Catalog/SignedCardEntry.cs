namespace Tessel.Catalog;

/// <summary>An autographed twin of a plain card: the same picture with the character's autograph.</summary>
/// <param name="Of">The plain card.</param>
public sealed record SignedCardEntry(int Id, int Of);
