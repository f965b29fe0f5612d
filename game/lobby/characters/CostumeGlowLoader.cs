namespace Quorvel.Lobby;

/// <summary>Shows the glow in the shape of a costume.</summary>
public sealed class CostumeGlowLoader : Component
{
    public const string GlowImageDirectory = "UI/MainLobby/Costume_Glow";

    /// <summary>Followed by a body id in two digits.</summary>
    public const string TemplatePrefix = GlowImageDirectory + "/Glow_";

    public required Image imageComponent;
    public int bodyId;

    private Picture? defaultGlow;

    /// <summary>Takes a costume id of ten digits. A costume without a glow of its own shows the character's default.</summary>
    public void LoadGlowImage(string costumeId)
    {
        var glow = Resources.Load<Picture>($"{GlowImageDirectory}/{costumeId}") ?? LoadDefaultGlow();
        imageComponent.Picture = glow;
        imageComponent.Color = glow is null ? Color.Black : Color.White;
    }

    private Picture? LoadDefaultGlow()
    {
        var path = $"{GlowImageDirectory}/{bodyId:D2}_Default";
        defaultGlow ??= Resources.Load<Picture>(path);
        if (defaultGlow is null)
            Log.Warning($"기본 Glow 스프라이트가 존재하지 않습니다. 아래의 경로에 이미지가 있는지 확인해주세요\n{path}");
        return defaultGlow;
    }
}
