namespace com.quintel.mewtap;

/// <summary>Runs when a scenario has ended and been saved.</summary>
public delegate void CallbackScenarioDone();
