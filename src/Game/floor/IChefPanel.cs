namespace com.quintel.mewtap;

/// <summary>The chef upgrade panel, opened from a chef's hire board. Registered by the panel when it exists.</summary>
public interface IChefPanel
{
    void ShowUI(ChefContainer container);
}
