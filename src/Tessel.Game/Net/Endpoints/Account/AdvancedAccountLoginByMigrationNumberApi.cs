namespace Tessel.Net;

/// <summary>Takes over an account by number and password. The token comes in a header.</summary>
public sealed class AdvancedAccountLoginByMigrationNumberApi
    : Api<AdvancedAccountLoginByMigrationNumberRequest, AdvancedAccountLoginByMigrationNumberResponse>
{
    public AdvancedAccountLoginByMigrationNumberApi()
        : base(HttpMethod.Post, "/api/advanced-account/login-by-migration-number")
    {
    }
}

public sealed class AdvancedAccountLoginByMigrationNumberRequest
{
    public string? GameServiceId;

    /// <summary>The device's unique id.</summary>
    public string Ud;

    public long MigrationNumber;
    public string Password;
    public bool Force;
}

public sealed class AdvancedAccountLoginByMigrationNumberResponse;
