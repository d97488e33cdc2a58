namespace Desktop.Art.Story;

/// <summary>The animals of the story's cast.</summary>
public enum Species { Cat, Hamster, Puppy, Samoyed, Owl, Squirrel, Rabbit, Chick, Acorn }

/// <summary>How the eyes look in one expression.</summary>
public enum Eyes { Open, Wide, Happy, Closed, Sad, Angry, Squeeze, Swirl, Half, Dot, Side, Wink, Glow }

public enum Mouth { Smile, Grin, Frown, Open, Wavy, Flat, Pout, Wail, Fang, Teeth, Chew }

public enum Brows { None, Worried, Angry, Raised }

/// <summary>Marks drawn around a face.</summary>
[Flags]
public enum Marks
{
    None = 0,
    Blush = 1,
    Tears = 2,
    Streams = 4,
    Sweat = 8,
    Zzz = 16,
    Shake = 32,
    Gloom = 64,
    Vein = 128,
    Sparkle = 256,
    Question = 512,
    Notes = 1024,
    Speed = 2048,
    Dark = 4096,
    RiceCake = 8192,
    NoSign = 16384,
}

/// <summary>What a character wears over the shoulders or on the head.</summary>
public enum Outfit { None, Neckerchief, Bow, HeroMask, Apron, Scarf, Glasses, AcornCap, MoonPin, Headband, Tracksuit, Beard, SparklyCoat, WhiteCoat, Turban, Mortarboard }
