/*
 * Films creatures in motion, mostly as strips of pictures a fraction of a second apart. Each page
 * boots a save that leads to the action, moves the cook or starts the guests, and often waits with
 * RunUntil for the moment worth showing. CloseUp ties a camera to the subject and hides the HUD,
 * while Crowd keeps the game's own view.
 */
namespace Noren.Playtest.Galleries;

/// <summary>Close-ups of everything that moves.</summary>
internal sealed class CreatureGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        new("motion-run", Run),
        new("motion-hunt", Hunt),
        new("motion-gate", Gate),
        new("crowd", Crowd),
        new("workers", Workers),
        new("workers-cashiers", Cashiers),
    ];

    private static Transform Cook => VolatileDataManager.Instance.Player.Transform;

    /// <summary>
    /// The letter completes the zone's key, so 'A' finds HuntingZone_A.
    /// </summary>
    private static HuntingZone Field(char material) =>
        MainSceneManager.Instance.StageController.HuntingZoneController.HuntingZones[$"HuntingZone_{material}"];

    /// <summary>Puts a camera on something and takes the screens out of the way.</summary>
    private static void CloseUp(Shoot shoot, Transform subject, float size, float above = 0.8f)
    {
        // The camera becomes a child of the subject and moves along with it, so it has to be
        // placed first, at the wanted offset.
        shoot.LookAt(subject.Position + new Vector2(0, above), size).Transform.SetParent(subject);
        var screens = Managers.UIManager.Instance;
        screens.BranchCanvasGame.SetActive(false);
        screens.BranchCanvasGuide.SetActive(false);
        screens.BranchCanvasTutorial.SetActive(false);
    }

    private static void Run(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(13, record => record.CreatureItems["Player"] = new() { ["Material_A"] = 3 }));
        CloseUp(shoot, Cook, 2.2f, above: 1.2f);
        // Never released, so she runs on through the strip. The 0.4 seconds get her past the
        // start.
        Input.PressKey(Key.Right);
        shoot.Run(0.4f);
        shoot.Strip(8, 0.05f);
    }

    private static void Hunt(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(13));
        // The field needs time to fill, as the search below finds no prey in an empty one.
        shoot.Run(2);
        var middle = Field('A').Transform.Position;
        var prey = Field('A').CurrentSpawnedMonsters.MinBy(monster => Vector2.Distance(monster.Transform.Position, middle))!;
        Cook.Position = prey.Transform.Position - new Vector2(1, 0);
        CloseUp(shoot, Cook, 4.5f);
        shoot.Strip(8, 0.05f, "swing");
        // The condition also moves her: at each check she follows by up to 0.1 units to a point
        // one unit left of the prey, so it cannot wander out of reach. The wait ends when the
        // monster is switched off, and the burst is filmed from there.
        shoot.RunUntil(() =>
        {
            Cook.Position = Maths.MoveTowards(Cook.Position, prey.Transform.Position - new Vector2(1, 0), 0.1f);
            return !((Monster)prey).IsActiveAndEnabled;
        });
        shoot.Strip(8, 0.07f, "burst");
        // Six units above the field's middle, away from the prey, to show the blade being put
        // away.
        Cook.Position = Field('A').Transform.Position + new Vector2(0, 6);
        shoot.Strip(8, 0.05f, "put-away");
    }

    private static void Gate(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(2));
        shoot.Run(1);
        shoot.Snap("shut");
        // She stands at the gate while gold is paid in. The camera looks one unit below her,
        // towards the field.
        Cook.Position = Field('A').Transform.Position + new Vector2(0, 5.6f);
        CloseUp(shoot, Cook, 4.5f, above: -1);
        // The strip begins as soon as the paid sum equals the price, to catch the gate opening.
        shoot.RunUntil(() => Field('A').CurrentGoldForUnlock == Field('A').RequiredGoldForUnlock);
        shoot.Strip(8, 0.13f);
    }

    private static void Crowd(Shoot shoot)
    {
        shoot.Boot(Saves.AtQuest(7, record => record.BuildingOutputItems["StandA_A"] = new() { ["ProductA_A"] = 8 }));
        var stand = MainSceneManager.Instance.StageController.BuildingController.Buildings["StandA_A"];
        // Out of the guests' way, 3.5 units to the right of the stand.
        Cook.Position = stand.Transform.Position + new Vector2(3.5f, 0);
        VolatileDataManager.Instance.CustomerTrigger = true;
        shoot.Run(3);
        shoot.Snap("arriving");
        // The second picture comes 15 seconds after the guests were let in.
        shoot.Run(12);
        shoot.Snap("waiting");
    }

    private static void Cashiers(Shoot shoot)
    {
        shoot.Boot(Saves.StageFinished(2, record =>
        {
            record.BuildingOutputItems["StandA_A"] = new() { ["ProductA_A"] = 20 };
            record.CreatureItems["Player"] = new() { ["Material_A"] = 99 };
        }));
        var desk = MainSceneManager.Instance.StageController.BuildingController.Buildings["ManagementDesk"].Transform;
        Cook.Position = desk.Position + new Vector2(-2.5f, -3.5f);
        CloseUp(shoot, desk, 7, above: 2);
        VolatileDataManager.Instance.CustomerTrigger = true;
        // As long as no cashier exists the comparison with true fails, so the wait goes on and
        // does not break.
        shoot.RunUntil(() => SceneObject.Find<Cashier>()?.Animator.GetBool("Run") == true);
        shoot.Strip(8, 0.7f);
    }

    private static void Workers(Shoot shoot)
    {
        // Twenty materials waiting in the kitchen give the workers something to do from the start.
        shoot.Boot(Saves.StageFinished(2, record => record.BuildingInputItems["KitchenA_B"] = new() { ["Material_B"] = 20 }));
        DeliveryMan? porter = null;
        // The porter is assigned inside the condition, so the one filmed is the very one whose
        // full load ended the wait. The limit is 90.
        shoot.RunUntil(() => (porter = SceneObject.FindAll<DeliveryMan>().Find(man => man.IsInventoryFull())) is not null, 90);
        CloseUp(shoot, porter!.Transform, 3, above: 1.2f);
        shoot.Run(0.4f);
        shoot.Strip(8, 0.05f, "delivery");

        var hunter = SceneObject.Find<Hunter>()!;
        CloseUp(shoot, hunter.Transform, 5.5f);
        // Inactive objects are included because the blade may be switched off between swings.
        var blade = hunter.GetComponentInChildren<AttackTrigger>(includeInactive: true)!;
        // Only the first tenth of a swing will do, so that the strip shows it nearly whole.
        shoot.RunUntil(() => blade.Animator is { CurrentState.Name: "Swing", NormalizedTime: < 0.1f });
        shoot.Strip(8, 0.05f, "hunter");
    }
}
