namespace Zentaro.Sandbox;

public sealed record SandboxOptions
{
    public const int DefaultPort = 47100;

    public static readonly TimeSpan DefaultRefreshLifetime = TimeSpan.FromDays(30);

    /// <summary>Where players reach the sandbox: the start of every link and picture address that it hands out.</summary>
    public required string Address { get; init; }

    /// <summary>Unset, everything lives in memory.</summary>
    public string? DatabaseFile { get; init; }

    public DepositRoute Deposits { get; init; }

    /// <summary>How long a sign-in lasts. A refresh brings a new access token, never a new refresh token.</summary>
    public TimeSpan RefreshLifetime { get; init; } = DefaultRefreshLifetime;
}

/// <summary>Which way of paying in the sandbox offers.</summary>
public enum DepositRoute
{
    Gateway,
    Manual,
}
