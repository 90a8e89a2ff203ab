/*
 * Delivers the enter callback to a state whose payload type is known only at run time, by closing
 * IPayloadedState over that type and invoking it through reflection.
 */
using System.Reflection;
using States.Exceptions;

namespace States;

public static class StateHelpers
{
    public static readonly Type PayloadedStateType = typeof(IPayloadedState<>);

    /// <summary>Calls the enter callback that fits: the plain one when there is no payload type.</summary>
    internal static void NotifyEntered(object state, Type? payloadType, object? payload)
    {
        if (payloadType is null)
        {
            (state as IEnterState)?.OnEnter();
            return;
        }

        var name = state.GetType().FullName;
        var contract = PayloadedStateType.MakeGenericType(payloadType);
        // The match uses the declared payload type, not the value's class, so a null payload works
        // too.
        if (!contract.IsInstanceOfType(state))
            throw new StateException($"State {name} mut be instance of IPayloadedState<{payloadType.Name}>!");

        var onEnter = contract.GetMethod(nameof(IPayloadedState<>.OnEnter)) ??
                      throw new StateException($"State {name}: cannot find OnEnter method!");
        // DoNotWrapExceptions lets an exception from the callback surface unchanged instead of
        // inside a TargetInvocationException.
        onEnter.Invoke(state, BindingFlags.DoNotWrapExceptions, null, [payload], null);
    }
}
