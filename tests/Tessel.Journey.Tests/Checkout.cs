namespace Tessel.Journeys.Tests;

/// <summary>The clone of the repository that the tests were built in.</summary>
internal static class Checkout
{
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Above(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Tessel.slnx")) ? folder.FullName : Above(folder.Parent!);
}
