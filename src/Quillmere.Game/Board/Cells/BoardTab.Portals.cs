namespace Quillmere.Game;

public sealed partial class BoardTab
{
    /// <summary>The number of the portal whose entrance it is.</summary>
    public int PortalIN { get; set => Board.Stir(ref field, value); } = NoPortal;

    /// <summary>The number of the portal whose exit it is.</summary>
    public int PortalOUT { get; set => Board.Stir(ref field, value); } = NoPortal;

    /// <summary>For an entrance, its exit.</summary>
    public BoardTab? PortalDestino { get; private set => Board.Stir(ref field, value); }

    /// <summary>For an exit, its entrance.</summary>
    public BoardTab? PortalOrigem { get; private set => Board.Stir(ref field, value); }

    /// <summary>Whether it is a portal's entrance.</summary>
    public bool TemTeleportIn => PortalIN >= 0;

    /// <summary>Whether it is a portal's exit.</summary>
    public bool TemTeleportOut => PortalOUT >= 0;

    /// <summary>Whether it is either end of a portal.</summary>
    public bool TemTeleportInOuOut => TemTeleportIn || TemTeleportOut;

    /// <summary>"Has a portal, but it is stuck": an exit with nothing held up in its entrance.</summary>
    public bool TemPortalMasEstaTravado => PortalOUT >= 1 && PortalOrigem is { TemTokenNaoPodeCair: false };

    /// <summary>Whether a token is about to come out of an exit above it.</summary>
    public bool TemTeleportOutEmCimaeTeleportInEstaLivre =>
        Up is { TemTeleportOut: true, PortalOrigem.Up.TemObjectoPodeCair: true };

    /// <summary>Whether this exit can take a token now.</summary>
    public bool PodeTeletransportarPraCaAgora =>
        !IsFallBlocked && !TemAlgo
        && (Down is { PodeCairAqui: true }
            || DownLeft is { PodeCairAqui: true, Spawn: false } || DownRight is { PodeCairAqui: true, Spawn: false });

    // A portal without its partner is a wall.
    private bool IsClosedPortal =>
        TemPortalMasEstaTravado || (TemTeleportOut && PortalOrigem == null)
        || (TemTeleportIn && PortalDestino is not { PodeTeletransportarPraCaAgora: true });

    /// <summary>Sends its token through the entrance beneath it when the way is clear.</summary>
    public void CheckPortals()
    {
        if (Down?.PortalDestino is { } exit && Token is { PodeCair: true } token
            && exit.PodeTeletransportarPraCaAgora && token.CanTeleportHereNow(exit))
        {
            token.Run(token.TeleportTo(exit));
        }
    }

    /// <summary>Joins an entrance to the exit of its number: the first on the last sub-board that has one.</summary>
    internal void LinkPortal()
    {
        if (!TemTeleportIn)
            return;
        PortalDestino = Board.AllTabs.Select(tabs => Array.Find(tabs.Cells, cell => cell.PortalOUT == PortalIN))
            .LastOrDefault(exit => exit != null);
        PortalDestino?.PortalOrigem = this;
    }
}
