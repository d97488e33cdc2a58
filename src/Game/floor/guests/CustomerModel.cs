using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace com.quintel.mewtap;

/// <summary>
/// The picture of a guest: four motion pictures (one shown at a time) and a head. Dressed as a cat for each visit;
/// the art faces right, so the picture is turned to face left: a guest on the right of the belt faces it unmirrored.
/// </summary>
public sealed class CustomerModel : Node
{
    public readonly HeadLookingAt head;
    public readonly SpriteNode walk, wait, eat, full;
    public readonly SpriteNode[] allMotions;
    public readonly SpriteAnimator[] animators;
    public float normalSpeed = 1f;
    public CustomerLookingAtArea? lookingAtArea;
    public Customer? customer;

    private readonly Action _cry;

    public CustomerModel(float artScale, Vector2 bodyOffset, Vector2 headOffset) : base("Model")
    {
        // Mirrors the right-facing art once; the model's own scale is the guest's facing.
        var art = AddChild(new Node("Art") { LocalScale = new Vector2(-1f, 1f) });
        walk = Motion(art, "Walk", artScale, bodyOffset, 8f);
        wait = Motion(art, "Wait", artScale, bodyOffset, 2f);
        eat = Motion(art, "Eat", artScale, bodyOffset, 4f);
        full = Motion(art, "Full", artScale, bodyOffset, 2f);
        allMotions = new[] { walk, wait, eat, full };
        animators = new SpriteAnimator[allMotions.Length];
        for (var i = 0; i < allMotions.Length; i++) animators[i] = allMotions[i].FindComponent<SpriteAnimator>()!;
        head = art.AddChild(new HeadLookingAt { LocalScale = new Vector2(artScale), LocalPosition = headOffset });
        _cry = head.Cry;
    }

    /// <summary>Puts on the frames and faces of a cat.</summary>
    public void SetCat(CatSprites cat)
    {
        animators[0].Frames = cat.walk;
        animators[1].Frames = cat.wait;
        animators[2].Frames = cat.eat;
        animators[3].Frames = cat.full;
        head.SetFaces(cat);
    }

    /// <summary>Draw order of the body; the head goes just in front.</summary>
    public void SetSorting(int bodyOrder)
    {
        for (var i = 0; i < allMotions.Length; i++) allMotions[i].SortingOrder = bodyOrder;
        head.SortingOrder = bodyOrder + 1;
    }

    public void Walk() => SetMotion(walk);

    public void Wait()
    {
        SetMotion(wait);
        StartLookingAt();
        StartCryTimer();
    }

    public void Eat()
    {
        head.NotCry();
        SetMotion(eat);
        StopLookingAt();
    }

    public void BeFull() => SetMotion(full);

    public void SetMotion(SpriteNode motion)
    {
        for (var i = 0; i < allMotions.Length; i++)
        {
            var shown = allMotions[i] == motion;
            allMotions[i].SetActive(shown);
            if (shown) animators[i].Play();
        }
    }

    /// <summary>Ten times faster during the fever speed-up; re-applied when it starts and stops.</summary>
    public void SetSpeed()
    {
        var speed = normalSpeed * FeverManager.SpeedRate;
        for (var i = 0; i < animators.Length; i++) animators[i].Speed = speed;
    }

    public void StartLookingAt() => lookingAtArea?.SetActive(true);

    public void StopLookingAt()
    {
        head.StopLookAt();
        head.SetStrait();
        lookingAtArea?.SetActive(false);
    }

    public void OnFinding(Node t)
    {
        if (head.ActiveInHierarchy) head.LookAt(t);
    }

    /// <summary>A waiting guest starts crying after 2 to 4 s.</summary>
    private void StartCryTimer()
    {
        if (Runtime == null || !ActiveInHierarchy) return;
        StartRoutine(Engine.Routines.Wait.Seconds(Runtime.Random.Range(2f, 4f)), _cry);
    }

    private static SpriteNode Motion(Node art, string name, float scale, Vector2 offset, float fps)
    {
        var motion = art.AddChild(new SpriteNode(name) { LocalScale = new Vector2(scale), LocalPosition = offset });
        motion.AddChild(new SpriteAnimator { FramesPerSecond = fps });
        motion.SetActive(false);
        return motion;
    }
}
