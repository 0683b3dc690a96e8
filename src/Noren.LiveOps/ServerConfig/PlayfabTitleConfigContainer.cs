using RuraDe.Event;

namespace RuraDe;

public sealed class PlayfabTitleConfigContainer
{
    public Dictionary<int, EventConfigModel>? ConfigEvent;
}
