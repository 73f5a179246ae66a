namespace Lumbrae.Game.Shell;

/// <summary>Logs the header's state in every frame and, when asked, what lies under a finger.</summary>
public sealed class UserBehaviourControl : Component
{
    /// <summary>The camera looks straight at a flat scene, so a ray is the point that it goes through.</summary>
    public Vector2 touchRay;

    /// <summary>The last node that the ray hit.</summary>
    public Node? touchHit;

    public void ProbeTouch()
    {
        if (Input.TouchCount != 1)
            return;
        Log.Info("Touch");
        touchRay = Camera.Main.ScreenToWorld(Input.PointerPosition);
        foreach (var graphic in App.Current.Stage.Root.GetAll<Graphic>())
        {
            if (!graphic.IsLive || !graphic.Node.ScreenRect.Contains(touchRay))
                continue;
            touchHit = graphic.Node;
            Log.Info($"TouchName : {touchHit.Name}");
        }
    }

    protected override void OnFrame() => Log.Info($"State : {Header.instance.menuState}");
}
