using Newtonsoft.Json.Linq;
using Environment = Quorvel.Framework.EnvironmentEffectSelector.GameEnvironmentState;

namespace Quorvel.Online;

/// <summary>What the intro remembers between starts: the sign-in provider, the policy agreement and the last event.</summary>
public sealed class IntroModel : Model<IntroApplication>
{
    public const string PolicyAgreementKey = "PolicyAgreementPassedTime";

    private const string LastEventCodeKey = "LastEventCode";

    /// <summary>JSON: when each policy document last changed, in seconds since 1970.</summary>
    public required string policyChangedText;

    private SoundClip? _neonSignAudioClip;

    /// <summary>Whether the stored agreement is newer than both documents.</summary>
    public bool policyAgreed { get; private set; }

    public void Initialize()
    {
        LoadLoginMode();
        LoadPolicyAgreed();
    }

    /// <summary>Lets a returning player sign in with the same provider, without the selector.</summary>
    public void LoadLoginMode()
    {
        if (Enum.TryParse<AuthProvider>(Services.User.CachedAuthProvider, out var provider))
            Services.User.CurrentAuthProvider = provider;
    }

    public void LoadPolicyAgreed()
    {
        var agreedAt = ConvertUtility.ToLong(StoredSettings.GetString(PolicyAgreementKey, "0"));
        var changed = JObject.Parse(policyChangedText);
        policyAgreed = changed.Value<long>("termsAndConditions") < agreedAt && changed.Value<long>("privacyPolicy") < agreedAt;
    }

    public void SavePolicyAgreed()
    {
        policyAgreed = true;
        StoredSettings.SetString(PolicyAgreementKey, Clock.Now.ToTimestamp().ToString());
    }

    /// <summary>A new event switches its effect on, whatever the player had chosen; the event's end switches it off.</summary>
    public void LoadEventCode(string eventCode)
    {
        GameData.EventCode = eventCode;
        var lastCode = StoredSettings.GetString(LastEventCodeKey, GameData.NoEventCode);
        var environment = (Environment)StoredSettings.GetInt(EnvironmentEffectSelector.SettingKey);
        if (eventCode == GameData.NoEventCode && environment == Environment.EventEffect)
            EnvironmentEffectSelector.SetEnvironment(Environment.NoEffect, save: true);
        else if (eventCode != GameData.NoEventCode && eventCode != lastCode)
            EnvironmentEffectSelector.SetEnvironment(Environment.EventEffect, save: true);

        StoredSettings.SetString(LastEventCodeKey, eventCode);
    }

    /// <summary>The page from which this platform gets a new version; empty when the deployment names none.</summary>
    public string GetMarketURL() =>
        SettingsAsset.Read<Dictionary<string, string>>("CloudService/StoreLinks").GetValueOrDefault(Device.PlatformName, "");

    public void OnNeonsignAudio() => VTSoundManager.PlaySfx(_neonSignAudioClip, 1);

    protected override void OnWake() => _neonSignAudioClip = Resources.Load<SoundClip>("Sounds/Sfx/Neonsign");
}
