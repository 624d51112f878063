using System.Collections.Generic;
using System.Linq;
using Skyloom.Engine.Scenes;
using Skyloom.Engine.UI;
using Vestora.CameraSystem;

namespace Skyloom.Playtest.Harness;

/// <summary>What a player does in the hub. Tabs and districts go by their names in the content.</summary>
public static class HubMoves
{
    private const float LongestAlbumLoad = 30;

    private static readonly List<string> NumberWords = ["ZERO", "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE"];

    /// <summary>Opens the hub from a district if it is not open, and turns to a tab.</summary>
    public static void OpenHub(this Player player, string tab = "Map")
    {
        player.WaitUntil(() => player.CanClick("MenuWindow/Hub") || player.CanClick("HubWindow/Tabs/Map"));
        if (player.CanClick("MenuWindow/Hub"))
            player.Click("MenuWindow/Hub");
        player.Click($"HubWindow/Tabs/{tab}");
        player.WaitUntil(() => !World.Current.FindAll<SnapScroll>().Any(pages => pages.IsSliding), what: "the page to slide in");
    }

    public static void CloseHub(this Player player)
    {
        player.Click("HubWindow/Panel/Close");
        player.WaitForWindow("Menu");
    }

    public static void TravelTo(this Player player, string district)
    {
        player.OpenHub();
        player.Click($"Districts/{district}");
        player.Click("DistrictWindow/Go");
        player.WaitForScreen(district, "Menu");
    }

    /// <summary>Answers with the thumbnails, oldest first, once they are all there.</summary>
    public static IReadOnlyList<Photo> OpenAlbum(this Player player)
    {
        player.OpenHub("Album");
        var album = World.Current.FindAll<HubAlbumTabController>().Single();
        player.WaitUntil(() => !album.IsLoading, LongestAlbumLoad);
        return album.Photos;
    }

    public static void OpenPhoto(this Player player, Photo thumbnail)
    {
        player.Click(thumbnail.SceneObject);
        player.WaitForWindow("Photo");
    }

    /// <summary>Reads the gate's three words and types them, with the last digit too high by <paramref name="mistake"/>.</summary>
    public static void AnswerGate(this Player player, int mistake = 0)
    {
        player.Reach("Keys/Key0");
        var digits = Enumerable.Range(1, 3)
            .Select(place => NumberWords.IndexOf(Sight.TextOf($"GateWindow/Word{place}/Text")))
            .ToList();
        digits[^1] = (digits[^1] + mistake) % NumberWords.Count;
        digits.ForEach(digit => player.Click($"Keys/Key{digit}"));
    }
}
