namespace com.quintel.mewtap;

/// <summary>The platform's analytics service: one custom event with a name and named values.</summary>
public interface IAnalyticsSender
{
    void Send(string eventName, IReadOnlyDictionary<string, object> values);
}
