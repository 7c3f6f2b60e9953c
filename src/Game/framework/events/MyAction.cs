/*
 * Declares the delegate types that EventBus stores and compares, where a key holds handlers of one
 * exact type. No type parameter is marked as variant, so a MyAction<object> does not pass for a
 * MyAction<string>.
 */
namespace dravik;

/// <summary>A handler on the event bus; its generic forms take one to eight arguments.</summary>
public delegate void MyAction();

public delegate void MyAction<T1>(T1 a1);

public delegate void MyAction<T1, T2>(T1 a1, T2 a2);

public delegate void MyAction<T1, T2, T3>(T1 a1, T2 a2, T3 a3);

public delegate void MyAction<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4);

public delegate void MyAction<T1, T2, T3, T4, T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);

public delegate void MyAction<T1, T2, T3, T4, T5, T6>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6);

public delegate void MyAction<T1, T2, T3, T4, T5, T6, T7>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7);

public delegate void MyAction<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8);
