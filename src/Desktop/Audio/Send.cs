namespace Desktop.Audio;

/// <summary>How loud a part sits in the mix and how much of it goes to the reverb and the echo.</summary>
public readonly record struct Send(float Gain, float Reverb = 0f, float Echo = 0f);
