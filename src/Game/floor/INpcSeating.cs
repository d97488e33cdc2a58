namespace com.quintel.mewtap;

/// <summary>Visiting characters sit down through the seats. Registered by the visitor manager when it exists.</summary>
public interface INpcSeating
{
    /// <summary>The visiting character's guest placed under <paramref name="seatPosition"/>, or null when none can come.</summary>
    Customer? GetNPC(Engine.Core.Node seatPosition);
}
