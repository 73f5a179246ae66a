/*
 * Passes one word to the given delegate whenever the engine calls a step, at that very moment, so
 * a test can compare the order. FrameTests expects these exact words, and its filters pick steps
 * out by them.
 */
namespace Lumbrae.Engine.Tests;

/// <summary>Tells of the steps that the engine runs on it.</summary>
internal sealed class Probe(Action<string> tell) : Component
{
    protected override void OnCreate() => tell("create");

    protected override void OnEnable() => tell("enable");

    protected override void OnStart() => tell("start");

    protected internal override void OnFixedStep() => tell("fixed");

    protected internal override void OnFrame() => tell("frame");

    protected internal override void OnPause(bool paused) => tell(paused ? "pause" : "resume");

    protected internal override void OnQuit() => tell("quit");

    protected override void OnDisable() => tell("disable");

    protected override void OnDestroy() => tell("destroy");
}
