/*
 * Photographs how the chat copes with very tall and very long messages, once in English and once
 * in Korean. Three rivals post in a fixed order, then a tour opens the chat and stops at its
 * newest, middle and oldest messages. Last, the shortened message is clicked and shown unfolded.
 */
using Quorvel.Backend;
using Quorvel.Online;

namespace Quorvel.Tools;

/// <summary>The chat with a message of hundreds of empty lines and one of a screenful of text among ordinary ones.</summary>
internal static class ChatShapeShots
{
    private const int MessageLength = Limits.MessageLength;

    [Shots]
    public static void TallMessages(Studio studio)
    {
        foreach (var language in (string[])["en", "ko"])
        {
            var isKorean = language == "ko";
            using var game = LobbyTour.Start(TestAccounts.Advanced, language, hasCompany: false);
            var (spammer, chatty, calm) =
                (new Rival(game, "Spacebar", 300, 9), new Rival(game, "Mara", 400, 10), new Rival(game, "NightOwl", 200, 8));
            calm.Say(isKorean ? "병원 보스 잡은 사람 있어요?" : "Has anybody beaten the hospital boss yet?");
            // The longest message that the back end takes, mostly line breaks.
            var (top, bottom) = isKorean ? ("위", "아래") : ("Up", "down");
            // The line breaks fill what the two words leave, so the total is exactly the limit:
            // "Up" and "down" take 6 characters, the breaks all the others.
            spammer.Say(top + new string('\n', MessageLength - top.Length - bottom.Length) + bottom);
            calm.Say(isKorean ? "그게 뭐예요?" : "What was that?");
            var advice = isKorean
                ? "수류탄은 입을 벌릴 때까지 아껴 두고, 피버 내내 계속 클릭하세요. "
                : "Save your grenades for when it opens its mouth, and keep clicking through the whole fever. ";
            // Thirty repeats must reach the limit, as the slice throws on a shorter text.
            chatty.Say(string.Concat(Enumerable.Repeat(advice, 30))[..MessageLength]);
            calm.Say(isKorean ? "고마워요!" : "Thanks!");

            var tour = new Tour(game, studio.Save);
            tour.Stop($"chat-tall-{language}-newest", "RankButton", "ChatButton");
            var list = game.Find("Scroll View").Require<ScrollView>();
            list.NormalizedPosition = 0.5f;
            tour.Stop($"chat-tall-{language}-middle");
            list.NormalizedPosition = 1;
            tour.Stop($"chat-tall-{language}-oldest");
            // Single throws unless exactly one bubble is cut, so another shortened message would
            // stop the scene here.
            var advised = game.Find("Messages").GetAllInChildren<UIChatroomElement>().Single(bubble => bubble.IsCut);
            game.Click(advised.Object);
            tour.Stop($"chat-tall-{language}-unfolded");
        }
    }
}
