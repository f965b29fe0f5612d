namespace Quorvel.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_and_deletions_survive_a_restart()
    {
        using (Start())
        {
            StoredSettings.SetInt("count", -7);
            StoredSettings.SetFloat("volume", 1);
            StoredSettings.SetString("name", "123");
            StoredSettings.SetString("gone", "soon");
            StoredSettings.Save();
            StoredSettings.Delete("gone");
        }

        using (Start())
        {
            Assert.Equal(-7, StoredSettings.GetInt("count"));
            Assert.Equal(1, StoredSettings.GetFloat("volume"));
            Assert.Equal("123", StoredSettings.GetString("name"));
            Assert.False(StoredSettings.Has("gone"));
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_defaults_take_its_place()
    {
        const string garbage = "This is not a database, but it is long enough to be taken for the start of one.";
        File.WriteAllText(Path.Combine(folder, "settings.db"), garbage);

        using var engine = Start();
        engine.Log.Expect("settings were damaged");

        Assert.Equal(5, StoredSettings.GetInt("count", 5));
        Assert.Equal(garbage, File.ReadAllText(Directory.GetFiles(folder, "*.damaged-*").Single()));
    }

    private TestEngine Start() => new(new EngineOptions { DataFolder = folder });
}
