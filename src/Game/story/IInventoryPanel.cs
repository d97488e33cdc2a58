namespace com.quintel.mewtap;

/// <summary>The inventory panel, which a dialogue closes before it plays; registered by the panel when it exists.</summary>
public interface IInventoryPanel
{
    void CloseIfOpen();
}
