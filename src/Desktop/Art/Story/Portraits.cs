/*
 * Holds the story portraits as data, with no drawing of its own: each row ties a name to a
 * character's look and the expression to put on it. StoryArt.Register walks the table once and
 * adds each row to the art library under "face/" plus its name, with a callback that hands the
 * row's look and face to PortraitPainter.Draw. The resting expression stands apart from the table,
 * and Register pairs it with Cast.Pu itself to make "face/default". A new portrait of a character
 * already in Cast therefore needs only a row here.
 */
namespace Desktop.Art.Story;

/// <summary>
/// The 56 portraits of the message window, in the order of the game's face index, keyed "face/" + the
/// expression's name in lower case; "face/default" is Pu at rest, and "face/ham_dress/0..4" the shopkeeper's
/// dresses, drawn over his face in the same frame.
/// </summary>
internal static class Portraits
{
    /// <summary>
    /// A row's place is its face index, counted from 0: "pu_surprise" is 0, "pu_angry" 50 and
    /// "quiz_master" 55. A row put in the middle would shift the index of those after it. The name
    /// goes into the key exactly as spelled, so "pu_shork" is registered as "face/pu_shork", and a
    /// row named "default" would collide with the key Register adds separately. Marks combine with
    /// |, as in Marks.Vein | Marks.Gloom. Rows that write "Marks:" by name do so to skip Brows,
    /// which then keeps its default, as do Tilt, Costume and Back where the braces leave them out.
    /// The field is readonly but its elements are not, so readers must leave the rows as they find
    /// them.
    /// </summary>
    public static readonly (string Name, PortraitLook Look, Expression Face)[] All =
    [
        ("pu_surprise", Cast.Pu, new(Eyes.Wide, Mouth.Open, Brows.Raised)),
        ("pu_happy", Cast.Pu, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("pu_confused", Cast.Pu, new(Eyes.Open, Mouth.Wavy, Brows.Worried, Marks.Question)),
        ("pu_sad", Cast.Pu, new(Eyes.Sad, Mouth.Frown, Brows.Worried, Marks.Tears)),
        ("sam_0", Cast.Sam, new(Eyes.Open, Mouth.Smile)),
        ("sam_1", Cast.Sam, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("dance_0", Cast.PuDancing, new(Eyes.Wink, Mouth.Grin, Marks: Marks.Notes) { Tilt = -8 }),
        ("dance_1", Cast.PuDancing, new(Eyes.Happy, Mouth.Open, Marks: Marks.Notes) { Tilt = 8 }),
        ("dance_2", Cast.PuDancing, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Notes | Marks.Sparkle | Marks.Blush) { Tilt = -4 }),
        ("pu_boo", Cast.Pu, new(Eyes.Half, Mouth.Pout, Brows.Angry)),
        ("pu_cry", Cast.Pu, new(Eyes.Squeeze, Mouth.Wail, Brows.Worried, Marks.Streams)),
        ("pu_no", Cast.Pu, new(Eyes.Closed, Mouth.Flat, Brows.Angry, Marks.NoSign | Marks.Shake)),
        ("pu_zzz", Cast.Pu, new(Eyes.Closed, Mouth.Open, Marks: Marks.Zzz) { Tilt = 6 }),
        ("mungu", Cast.Mungu, new(Eyes.Open, Mouth.Grin)),
        ("bangu", Cast.Bangu, new(Eyes.Open, Mouth.Smile)),
        ("dr_song", Cast.DrSong, new(Eyes.Half, Mouth.Flat)),
        ("pu_annoyed", Cast.Pu, new(Eyes.Side, Mouth.Flat, Marks: Marks.Vein)),
        ("pu_frustrated", Cast.Pu, new(Eyes.Squeeze, Mouth.Teeth, Brows.Angry, Marks.Vein | Marks.Gloom)),
        ("pu_shork", Cast.Pu, new(Eyes.Dot, Mouth.Wavy, Marks: Marks.Gloom | Marks.Sweat)),
        ("pu_tremble", Cast.Pu, new(Eyes.Wide, Mouth.Wavy, Brows.Worried, Marks.Shake | Marks.Sweat)),
        ("ham", Cast.Ham, new(Eyes.Open, Mouth.Smile)),
        ("ham_angry", Cast.Ham, new(Eyes.Angry, Mouth.Teeth, Brows.Angry, Marks.Vein)),
        ("ham_cry", Cast.Ham, new(Eyes.Squeeze, Mouth.Wail, Brows.Worried, Marks.Streams)),
        ("ham_embarrassed", Cast.Ham, new(Eyes.Side, Mouth.Wavy, Brows.Worried, Marks.Blush | Marks.Sweat)),
        ("ham_happy", Cast.Ham, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("ham_panic", Cast.Ham, new(Eyes.Swirl, Mouth.Wail, Brows.Worried, Marks.Sweat | Marks.Shake)),
        ("helly", Cast.Helly, new(Eyes.Open, Mouth.Fang)),
        ("helly_cry", Cast.Helly, new(Eyes.Squeeze, Mouth.Wail, Brows.Worried, Marks.Streams)),
        ("helly_dark", Cast.Helly, new(Eyes.Open, Mouth.Fang, Brows.Angry, Marks.Dark)),
        ("helly_embrrassed", Cast.Helly, new(Eyes.Side, Mouth.Wavy, Brows.Worried, Marks.Blush | Marks.Sweat)),
        ("helly_happy", Cast.Helly, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("helly_joy", Cast.Helly, new(Eyes.Happy, Mouth.Grin, Brows.Raised, Marks.Sparkle | Marks.Blush) { Tilt = 6 }),
        ("helly_h_confidence", Cast.Helly, new(Eyes.Side, Mouth.Fang, Brows.Angry) { Costume = true }),
        ("helly_h_ddam", Cast.Helly, new(Eyes.Open, Mouth.Wavy, Brows.Worried, Marks.Sweat) { Costume = true }),
        ("helly_h_happy", Cast.Helly, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush) { Costume = true }),
        ("helly_h_pride", Cast.Helly, new(Eyes.Closed, Mouth.Fang, Brows.Raised, Marks.Sparkle) { Costume = true, Tilt = -6 }),
        ("helly_h_run", Cast.Helly, new(Eyes.Angry, Mouth.Open, Brows.Angry, Marks.Speed | Marks.Sweat) { Costume = true, Tilt = 10 }),
        ("helly_mouse_dduck", Cast.Helly, new(Eyes.Happy, Mouth.Chew, Marks: Marks.RiceCake | Marks.Blush)),
        ("mungu_cry", Cast.Mungu, new(Eyes.Squeeze, Mouth.Wail, Brows.Worried, Marks.Streams)),
        ("dong", Cast.Dong, new(Eyes.Open, Mouth.Smile)),
        ("dong_confidence", Cast.Dong, new(Eyes.Side, Mouth.Fang, Brows.Raised, Marks.Sparkle)),
        ("dong_missed", Cast.Dong, new(Eyes.Sad, Mouth.Wavy, Brows.Worried, Marks.Sweat | Marks.Gloom)),
        ("dong_happy", Cast.Dong, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("dal", Cast.Dal, new(Eyes.Open, Mouth.Smile)),
        ("dal_surprise", Cast.Dal, new(Eyes.Wide, Mouth.Open, Brows.Raised)),
        ("dal_happy", Cast.Dal, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("chch_normal", Cast.Chch, new(Eyes.Open, Mouth.Smile)),
        ("chch_normal2", Cast.Chch, new(Eyes.Half, Mouth.Smile) { Tilt = 6 }),
        ("chch_happy", Cast.Chch, new(Eyes.Happy, Mouth.Grin, Marks: Marks.Blush)),
        ("chch_crazy", Cast.Chch, new(Eyes.Swirl, Mouth.Wail, Marks: Marks.Sweat | Marks.Shake)),
        ("pu_angry", Cast.Pu, new(Eyes.Angry, Mouth.Teeth, Brows.Angry, Marks.Vein)),
        ("helly_anxious", Cast.Helly, new(Eyes.Sad, Mouth.Wavy, Brows.Worried, Marks.Sweat)),
        ("helly_sad", Cast.Helly, new(Eyes.Sad, Mouth.Frown, Brows.Worried, Marks.Tears)),
        ("helly_back_dark", Cast.Helly, new(Eyes.Closed, Mouth.Flat) { Back = true }),
        ("helly_angry", Cast.Helly, new(Eyes.Angry, Mouth.Teeth, Brows.Angry, Marks.Vein)),
        ("quiz_master", Cast.QuizMaster, new(Eyes.Open, Mouth.Smile, Brows.Raised)),
    ];

    /// <summary>
    /// Kept out of All so that it takes up no face index; none of Pu's rows there has this
    /// open-eyed smile. Brows and marks are left at their defaults. Rows such as "sam_0", "ham" and
    /// "dal" build the same eyes and mouth for themselves, so a change here alters "face/default"
    /// but does not reach them.
    /// </summary>
    public static readonly Expression AtRest = new(Eyes.Open, Mouth.Smile);
}
