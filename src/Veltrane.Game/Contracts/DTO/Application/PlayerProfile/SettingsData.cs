namespace Veltrane.Scripts.Contracts.DTO.Application.PlayerProfile;

/// <summary>The player's choices on the settings screen.</summary>
public sealed class SettingsData
{
    public bool MusicInMenu { get; set; } = true;
    public bool Effects { get; set; } = true;
    public bool Vibration { get; set; } = true;
    public bool InvertXAxis { get; set; }
    public bool InvertYAxis { get; set; }
    public bool SwapFireButtonSides { get; set; } = true;

    /// <summary>The player chose a side, so the remote default no longer applies.</summary>
    public bool HasManuallySetFireSide { get; set; }

    /// <summary>Empty for the device's language.</summary>
    public string LanguageCode { get; set; } = "";

    public string CountryCode { get; set; } = "";

    /// <summary>Decimal digits; empty until first asked for.</summary>
    public string PlayerId { get; set; } = "";
}
