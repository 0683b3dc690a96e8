/*
 * Runs cooking as a machine with two states, idle and processing, which each call of Product
 * advances by one frame. While idle it waits for matching material; while processing it adds up
 * frame time until the lead time is reached. FinishCycle then delivers a product, removes one
 * material, and either starts the next cycle or goes idle. Listeners hear of new times and states
 * through the two events.
 */
namespace Noren.Game.Buildings;

public interface IKitchenProductModule
{
    event Action? OnElapsedTimeChanged;
    event Action<bool>? OnProcessingChanged;

    Transform SenderTransform { get; }
    Transform ReceiverTransform { get; }
    bool IsProcessing { get; }
    float ElapsedTime { get; }
    float ProductLeadTime { get; }
}

/// <summary>Turns one material into one product per lead time.</summary>
public sealed class KitchenProductModule(
    Transform senderTransform,
    Transform receiverTransform,
    KitchenStatsModule kitchenStatsModule,
    KitchenMaterialInventoryModule kitchenMaterialInventoryModule,
    KitchenProductInventoryModule kitchenProductInventoryModule,
    string inputItemKey,
    string outputItemKey,
    Animator factoryAnimator) : IKitchenProductModule, IInitializable
{
    private static readonly int Work = Animator.Id("Work");

    private readonly KitchenStatsModule _kitchenStatsModule = kitchenStatsModule;
    private readonly KitchenMaterialInventoryModule _kitchenMaterialInventoryModule = kitchenMaterialInventoryModule;
    private readonly KitchenProductInventoryModule _kitchenProductInventoryModule = kitchenProductInventoryModule;
    private readonly string _inputItemKey = inputItemKey;
    private readonly string _outputItemKey = outputItemKey;
    private readonly Animator _factoryAnimator = factoryAnimator;

    public event Action? OnElapsedTimeChanged;
    public event Action<bool>? OnProcessingChanged;

    public Transform SenderTransform => senderTransform;
    public Transform ReceiverTransform => receiverTransform;
    public bool IsProcessing { get; private set; }
    public float ElapsedTime { get; private set; }
    /// <summary>
    /// Read from the stats on each use, so a changed value also applies to the cycle under way: if
    /// it drops from 4 to 3 when 3.2 has elapsed, the next frame finishes the bowl.
    /// </summary>
    public float ProductLeadTime => _kitchenStatsModule.CurrentBuildingOption2Value;

    private bool HasMaterial => _kitchenMaterialInventoryModule.HasMatchingItem(_inputItemKey);

    public void Initialize() => SetElapsedTime(0);

    /// <summary>Cooks for one frame.</summary>
    public void Product()
    {
        if (IsProcessing)
        {
            // Time beyond the lead time is not carried over. With a lead time of 2 and frames of
            // 0.3, the seventh frame reaches 2.1 and the next cycle starts at 0, so a frame yields
            // one product at most.
            SetElapsedTime(ElapsedTime + Time.Delta);
            if (ElapsedTime >= ProductLeadTime)
                FinishCycle();
        }
        else if (HasMaterial)
        {
            // A cycle that ended for lack of material leaves its time standing, so it is cleared
            // before listeners hear that work has begun.
            SetElapsedTime(0);
            SetProcessingFlag(true);
        }
    }

    private void FinishCycle()
    {
        // A full table costs nothing: the pot keeps cycling and the material stays.
        if (_kitchenProductInventoryModule.CanReceiveItem())
        {
            _kitchenProductInventoryModule.ReceiveItemThroughTransfer(_outputItemKey, 1, SenderTransform.Position);
            QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Product, _outputItemKey, 1);
            // The material must go before the check below; otherwise the last one would start
            // another cycle.
            _kitchenMaterialInventoryModule.RemoveItem(_inputItemKey);
        }

        // Between cycles that follow each other the processing flag stays set, so the animation
        // and the listeners are not restarted.
        if (HasMaterial)
            SetElapsedTime(0);
        else
            SetProcessingFlag(false);
    }

    private void SetElapsedTime(float seconds)
    {
        ElapsedTime = seconds;
        OnElapsedTimeChanged?.Invoke();
    }

    private void SetProcessingFlag(bool flag)
    {
        // The state changes before the event is raised, so handlers that read IsProcessing see the
        // new value.
        IsProcessing = flag;
        _factoryAnimator.SetBool(Work, flag);
        OnProcessingChanged?.Invoke(flag);
    }
}
