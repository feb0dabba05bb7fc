/*
 * Registers what the field scene needs in one chained call, pairing each sheet type with its own
 * FieldSheet key and FieldMapController with the FieldMap scene name.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Field;

/// <summary>Puts the field scene and what it keeps between its visits into the container.</summary>
public static class FieldServices
{
    /// <summary>
    /// FieldView has to be one shared instance: FieldCameraRig writes its camera and saved pose
    /// there, and FieldAdMovieBehaviour reads that camera to place its balloon, which would stay
    /// unplaced if each got its own view.
    /// </summary>
    public static IServiceCollection AddField(this IServiceCollection services) => services
        .AddSingleton<FieldView>()
        .AddSingleton<LiveMessages>()
        .AddSingleton<WalkGaugeHolder>()
        .AddFieldObjects()
        .AddSingleton<FieldSheets>()
        .AddFieldSheet<CatListSheet>(FieldSheet.CatList)
        .AddFieldSheet<CollectionSheet>(FieldSheet.CollectionList)
        .AddFieldSheet<StatisticsSheet>(FieldSheet.Statistics)
        .AddFieldSheet<DailyMissionSheet>(FieldSheet.DailyMission)
        .AddFieldSheet<AchievementListSheet>(FieldSheet.AchievementList)
        .AddFieldSheet<EventListSheet>(FieldSheet.EventList)
        .AddFieldSheet<PrizeSheet>(FieldSheet.RankingPrize)
        .AddFieldSheet<ShopSheet>(FieldSheet.Shop)
        .AddMedalPopUp<ProgressPopUps>()
        .AddScene<FieldMapController>(SceneNames.FieldMap);
}
