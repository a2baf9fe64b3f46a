using Flickblade.Platform.Physics;

namespace Flickblade.Platform.Scenes;

/// <summary>Called every physics step, before the simulation moves.</summary>
public interface IPhysicsStep
{
    void OnPhysicsStep();
}

/// <summary>Called once per drawn frame.</summary>
public interface IFrame
{
    void OnFrame();
}

/// <summary>Called once per drawn frame, after every component's frame call.</summary>
public interface IAfterFrame
{
    void OnAfterFrame();
}

/// <summary>Called after the simulation when a solid collider of this object starts or stops touching another.</summary>
public interface IContactHandler
{
    void OnContactBegin(Contact contact);

    void OnContactEnd(Contact contact) { }
}

/// <summary>Called after the simulation when a trigger collider and another collider of this pair overlap.</summary>
public interface ITriggerHandler
{
    void OnTriggerBegin(Collider other);

    /// <summary>Every physics step while they overlap, the first one included.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerEnd(Collider other) { }
}

/// <summary>Called when a touch ends on this object's collider, having begun on it.</summary>
public interface ITapHandler
{
    void OnTapped();
}

/// <summary>Called when the application loses focus (true) or gets it back (false).</summary>
public interface IPauseHandler
{
    void OnApplicationPause(bool paused);
}

/// <summary>Called once when the application closes, before the progress is saved for the last time.</summary>
public interface IQuitHandler
{
    void OnApplicationQuit();
}
