namespace Quorvel.Lobby;

/// <summary>One row of the leaderboard.</summary>
public sealed class UIMainLobbyRankElementView : View<MainLobbyApplication>
{
    /// <summary>The background of the player's own row.</summary>
    public Color pointBackgroundColor;

    /// <summary>For the ranks 1, 2 and 3.</summary>
    public Picture?[] numberBackgroundSprites = [], crownSprites = [];

    /// <summary>Draws the whole row. A rank of 0 means not ranked.</summary>
    public void UpdateElement(bool isPointed, int rank, string name, int chapter, string value)
    {
        UpdateElement(isPointed, rank, name, value);
        Object.Child<Label>("Chapter").Text = chapter == Chapters.Endless ? Locale.Text(TextIds.EndlessColumn) : $"{chapter}";
        ShowMedal("Rank/RankCover", numberBackgroundSprites.ElementAtOrDefault(rank - 1));
        ShowMedal("Rank/RankingIcon", crownSprites.ElementAtOrDefault(rank - 1));
    }

    /// <summary>Draws the row without its chapter and medal.</summary>
    public void UpdateElement(bool isPointed, int rank, string name, string value)
    {
        Object.Child<Image>("Background").Color = isPointed ? pointBackgroundColor : Color.Clear;
        Object.Child("You").SetActive(isPointed);
        Object.Child<Label>("Rank/RankText").Text = rank == 0 ? Locale.Text(TextIds.Unranked) : $"{rank}";
        Object.Child<Label>("Name/NameText").Text = name;
        Object.Child<Label>("Level").Text = value;
    }

    private void ShowMedal(string path, Picture? picture)
    {
        var image = Object.Child<Image>(path);
        image.Picture = picture;
        image.Object.SetActive(picture is not null);
    }
}
