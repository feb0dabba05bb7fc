/*
 * Keeps the strings for loading scenes in one place, so that callers name a constant and a
 * misspelling fails to compile. Several values differ from the names of their constants, and it is
 * the value that has to match the scene.
 */
namespace Quillon;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string NewUser = "NewUser";
    public const string FieldMap = "FieldMap";
    /// <summary>
    /// The value has no "Top", though ShopTop keeps it in both.
    /// </summary>
    public const string PortalTop = "Portal";
    public const string PortalReg = "PortalReg";
    public const string PortalDetail = "PortalDetail";
    public const string PortalRequest = "PortalRequest";
    /// <summary>
    /// Loads as BattleN, so searching for the constant's name would not lead to the scene.
    /// </summary>
    public const string MapBattle = "BattleN";
    public const string LicenseMenu = "License";
    public const string DeckBuildUI = "DeckBuild";
    public const string ItemBoxUI = "ItemBox";
    public const string ShopTop = "ShopTop";
    public const string TreasureOpenUI = "Treasure";
    public const string PresentUI = "Present";
    public const string LevelUp = "LevelUp";
    public const string Vote = "Vote";
    public const string Judgement = "Judgement";
    public const string JudgementViewOnly = "JudgementViewOnly";
    public const string Wallet = "Wallet";
    public const string Setting = "Setting";
    public const string NekoGet = "NekoGet";
    public const string House = "House";
}
