/*
 * Gives each edition an explicit number, out of numeric order, so members can be moved without
 * changing value. Default is zero, as in an unset field, and GameConfig.Load rejects numbers not
 * defined here.
 */
namespace Quillmere.Game;

/// <summary>The edition that a build is made for.</summary>
public enum Publisher
{
    Default = 0,
    PortalA = 1,
    PortalB = 3,
    PortalF = 9,
    PortalC = 4,
    PortalD = 5,
    PortalE = 6,
    PortalG = 10,
    PortalH = 11,
    PortalI = 12,
    VellbrookGames = 8,
    DesktopStoreA = 2,
    DesktopStoreAFull = 20,
    DesktopStoreB = 7,
    DesktopStoreBFull = 22,
    MobileStoreAFree = 13,
    MobileStoreAFull = 14,
    MobileStoreBFree = 15,
    MobileStoreBFull = 16,
    MobileStoreCFree = 17,
    MobileStoreCFull = 18,
    DesktopStoreC = 19,
    ConsoleStoreA = 25,
    PortalJ = 125,
    PortalL = 200,
    PortalK = 126,
}
