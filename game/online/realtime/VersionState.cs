namespace Ventaro.Firebase.Quorvel;

/// <summary>How this build compares with the versions that the back end names.</summary>
public enum VersionState
{
    NeedUpdate,
    Current,
    Next,
}
