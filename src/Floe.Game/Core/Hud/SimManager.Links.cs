namespace Floe.Game;

/// <summary>The links out of the game. A link that is left empty gets no button.</summary>
public sealed partial class SimManager
{
    public string moreGamesLink = "";
    public readonly string[] gameLinks = ["", "", "", "", "", ""];

    public void MoreGames() => OpenLink(moreGamesLink);

    public void VisitGame1() => OpenLink(gameLinks[0]);

    public void VisitGame2() => OpenLink(gameLinks[1]);

    public void VisitGame3() => OpenLink(gameLinks[2]);

    public void VisitGame4() => OpenLink(gameLinks[3]);

    public void VisitGame5() => OpenLink(gameLinks[4]);

    public void VisitGame6() => OpenLink(gameLinks[5]);

    // The game talks to no service, so sharing and rating have nowhere to go and no buttons.
    [Kept(KeptAttribute.Caller)]
    public void ShareTwitterCustom() { }

    [Kept(KeptAttribute.Caller)]
    public void ShareFacebookCustom() { }

    [Kept(KeptAttribute.Caller)]
    public void VisitFacebook() { }

    [Kept(KeptAttribute.Caller)]
    public void VisitTwitter() { }

    [Kept(KeptAttribute.Caller)]
    public void RateThisGame() { }

    /// <summary>The desktop would also run a file or another program, so only secure web pages are handed to it.</summary>
    void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
            Host.OpenLink(address);
    }
}
