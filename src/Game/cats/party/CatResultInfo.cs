namespace com.quintel.mewtap;

/// <summary>One row of the party result: a cat, whether it came as new, and how many times it came so.</summary>
public readonly record struct CatResultInfo(int catIdx, bool isNewCat, int count);
