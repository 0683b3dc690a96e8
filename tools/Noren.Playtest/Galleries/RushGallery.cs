/*
 * Boots a stocked stage, switches the customer trigger on and then sets the player in three places
 * in turn: the cooking spot, the desk's trade pad and the hunting zone. Rush records a stretch at
 * each, and takes one still between the first two. Both pages share these steps and differ only in
 * quest, view and cooking spot.
 */
namespace Noren.Playtest.Galleries;

/// <summary>The loudest and busiest moments: a guest rush at the desk and a hunt among the workers, pictured and recorded.</summary>
internal sealed class RushGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("rush-spring", shoot => Rush(shoot, quest: 36, view: new(9.6f, 16), cook: new(8.6f, 11))),
        new("rush-winter", shoot => Rush(shoot, quest: 90, view: new(0, 12.5f), cook: new(0.6f, 6))),
    ];

    private static void Rush(Shoot shoot, int quest, Vector2 view, Vector2 cook)
    {
        // Called before Boot, so that it is in force when the game starts.
        shoot.Listen();
        // Gold grows with the quest: 4,932 at quest 36 and 12,330 at quest 90.
        shoot.Boot(Saves.AtQuest(quest, record =>
        {
            (record.Gold, record.Diamond, record.RedGem) = (quest * 137, 25, 140);
            (record.CurrentPlayerLevel, record.CurrentPlayerExp) = (2, 40);
            record.CreatureItems["Player"] = new() { ["Material_A"] = 2, ["Material_B"] = 1 };
            StageGallery.Stock(record);
        }));
        var stage = MainSceneManager.Instance.StageController;
        var buildings = stage.BuildingController.Buildings;
        VolatileDataManager.Instance.CustomerTrigger = true;
        stage.PlayerTransform.Position = cook;
        shoot.Record(5.5f, "arriving");
        shoot.LookAt(view, 15);
        shoot.Snap();

        stage.PlayerTransform.Position = buildings["ManagementDesk"].Transform.Position + Content.Buildings.DeskTemplate.TradePad;
        shoot.Record(15, "paying");
        stage.PlayerTransform.Position = stage.HuntingZoneController.HuntingZones["HuntingZone_A"].Transform.Position;
        shoot.Record(10, "hunting");
    }
}
