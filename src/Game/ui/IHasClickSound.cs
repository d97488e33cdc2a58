namespace com.quintel.mewtap;

/// <summary>A button with a sound of its own; the shared button action plays it instead of the click.</summary>
public interface IHasClickSound
{
    SoundInfo ClickSound { get; }
}
