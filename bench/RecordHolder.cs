using com.quintel.mewtap;

namespace Bench;

/// <summary>Holds a record for a save manager outside a running game.</summary>
public sealed class RecordHolder(GameData data) : IGameDataHolder
{
    public GameData GameData { get; set; } = data;
}
