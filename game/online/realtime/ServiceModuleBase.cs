namespace Ventaro.Firebase;

/// <summary>One job done over the realtime service, with stored settings under the module's own name.</summary>
public abstract class ServiceModuleBase<T>(T main)
    where T : FirebaseServiceBase
{
    public const string PrefsKeyFormat = "VTFB-{0}-{1}";

    /// <summary>The service that owns the module.</summary>
    public T Main { get; } = main;

    public abstract string ModuleName { get; }

    public abstract Task InitializeAsync();

    public virtual void ClearCache() { }

    /// <summary>The stored key for a member of the module's own enumeration, or for that member's name.</summary>
    public string GetPrefsKey(object key) => string.Format(PrefsKeyFormat, ModuleName, key);

    protected float GetPrefsFloat(object key, float fallback) => StoredSettings.GetFloat(GetPrefsKey(key), fallback);

    protected int GetPrefsInt(object key, int fallback) => StoredSettings.GetInt(GetPrefsKey(key), fallback);

    protected string GetPrefsString(object key, string fallback) => StoredSettings.GetString(GetPrefsKey(key), fallback);

    protected void SetPrefsFloat(object key, float value) => StoredSettings.SetFloat(GetPrefsKey(key), value);

    protected void SetPrefsInt(object key, int value) => StoredSettings.SetInt(GetPrefsKey(key), value);

    protected void SetPrefsString(object key, string value) => StoredSettings.SetString(GetPrefsKey(key), value);

    protected void DeleteKey(object key) => StoredSettings.Delete(GetPrefsKey(key));
}
