namespace Vantak.Engine;

public abstract partial class Component
{
    internal void CallContactEnter(Contact contact) => Call(nameof(OnContactEnter), static (self, it) => self.OnContactEnter(it), contact);

    internal void CallContactStay(Contact contact) => Call(nameof(OnContactStay), static (self, it) => self.OnContactStay(it), contact);

    internal void CallContactExit(Contact contact) => Call(nameof(OnContactExit), static (self, it) => self.OnContactExit(it), contact);

    internal void CallTriggerEnter(Collider other) => Call(nameof(OnTriggerEnter), static (self, it) => self.OnTriggerEnter(it), other);

    /// <summary>Runs on a body's own object, after the step in which it began to touch a collider.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Runs after every further step of the touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>
    /// Runs once when a body enters a trigger: on the body's object with the trigger, and on the trigger's with the body's collider.
    /// </summary>
    protected virtual void OnTriggerEnter(Collider other) { }
}
