namespace Veltrane.Scripts.Infrastructure.Database.Config.Services;

/// <summary>How attribution starts and what it is told. Its key and app id are build settings.</summary>
public sealed class AppsFlyerConfig
{
    public bool IsEnabled { get; init; } = true;

    /// <summary>Sends the player id, once the player has agreed to the use of their data.</summary>
    public bool SetCustomerUserId { get; init; } = true;

    public bool ListenDeepLinks { get; init; } = true;

    /// <summary>Passes on the player's answer to the consent form.</summary>
    public bool SetConsentData { get; init; }

    /// <summary>Above 0, how long the SDK waits for the answer on tracking authorisation.</summary>
    public int AttTimeoutSeconds { get; init; }

    public bool AdRevenueEnabled { get; init; } = true;
    public bool AdValueInMicros { get; init; } = true;
    public string MonetizationNetwork { get; init; } = "admob";
}
