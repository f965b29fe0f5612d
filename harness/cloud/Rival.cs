using System.Text;
using Newtonsoft.Json;

namespace Quorvel.Harness;

/// <summary>Another player on the same back end, with a place on the leaderboard and a voice in the chat.</summary>
public sealed class Rival
{
    private readonly TestGame game;
    private readonly ICloud cloud;
    private readonly string name;

    public Rival(TestGame game, string name, int level, int chapter = 1)
    {
        (this.game, this.name) = (game, name);
        cloud = game.Backend.Connect(device: Convert.ToHexString(Encoding.UTF8.GetBytes(name)));
        Id = game.Await(cloud.Identity.SignInAsync());
        var record = JsonConvert.SerializeObject(new { chapter, level, name });
        game.Await(cloud.Realtime.WriteAsync($"{LeaderboardModule.DataPath}/{Id}", record));
    }

    public string Id { get; }

    private static string ChatPath => $"chatrooms/{UIMainLobbyRankWindowView.ChatroomName}/contents";

    /// <summary>Writes in the rank window's chat room, and lets a second pass.</summary>
    public void Say(string content)
    {
        var key = cloud.Realtime.NewKey();
        var chat = new Chat(key, Id, name, content, Clock.UtcNow.ToTimestamp());
        game.Await(cloud.Realtime.WriteAsync($"{ChatPath}/{key}", chat.ToJson()));
        game.Run(1);
    }

    /// <summary>The messages that this player sees in that room, oldest first.</summary>
    public List<Chat> ReadChat() =>
        [.. game.Await(cloud.Realtime.QueryAsync(ChatPath, new RealtimeQuery("time")))
            .Select(row => Chat.FromJson(row.Key, row.Json))];
}
