namespace com.quintel.mewtap;

/// <summary>A feature that switches itself on once the player reaches its level.</summary>
public interface IStarter
{
    bool CanStart();
    void DoStart();
}
