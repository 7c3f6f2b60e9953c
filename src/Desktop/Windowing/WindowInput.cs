/*
 * Drains SDL's event queue and passes each event on as a pointer, key, text or focus change. Pump
 * hands events to Handle, and once the queue is empty it brings mouse capture and text input in
 * line with what the engine then wants. Mouse and finger positions go through ToScreen before they
 * reach Pointers. The cursor is tracked here in window units, because a captured mouse reports
 * only useful movements, not places.
 */
using SDL;
using static SDL.SDL3;

namespace Grelmoth.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's pointers and keys.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private const int FirstTouchPointer = 1;

    // A finger's place in this list is its pointer id; SDL's own ids are arbitrary 64-bit numbers.
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// In window units, y down. During capture it is the sum of relative movements and may lie
    /// outside the window.
    /// </summary>
    private Vector2 cursor;
    /// <summary>
    /// Doubles as the capture flag: null while the mouse is free, otherwise the place to which the
    /// cursor returns.
    /// </summary>
    private Vector2? cursorBeforeCapture;
    private bool isTyping;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        // Capture also needs the keyboard focus, so a window in the background does not hold the
        // mouse.
        SetCapture(Pointers.WantsCapture && SDL_GetKeyboardFocus() == window.Handle);
        SetTyping(TextInput.IsWanted);
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => Key.None,
    };

    private static void SetKey(Key key, bool isDown)
    {
        if (key == Key.None)
        {
            return;
        }

        if (isDown)
        {
            Keyboard.Press(key);
        }
        else
        {
            Keyboard.Release(key);
        }
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                SetMouseButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointers.Wheel(ToScreen(cursor), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                SetKey(KeyOf(next.key.key), next.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(next.text.GetText() ?? "");
                break;
        }
    }

    private void LoseFocus()
    {
        // With the list empty, later events of fingers still down find no slot and are ignored, so
        // no pointer is released twice.
        fingers.Clear();
        Pointers.ReleaseAll();
        SetCapture(false);
        Runtime.SetFocus(false);
    }

    private void MoveMouse(SDL_MouseMotionEvent motion)
    {
        // A captured cursor travels on past the window's edge, so that aiming never stops there.
        cursor = cursorBeforeCapture is null ? new Vector2(motion.x, motion.y) : cursor + new Vector2(motion.xrel, motion.yrel);
        Pointers.Move(Pointers.Mouse, ToScreen(cursor));
    }

    private void SetMouseButton(SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            SetKey(Key.MouseRight, button.down);
        }
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
        {
            // During capture a press lands where the capture began, and the movement summed since
            // then is dropped.
            cursor = cursorBeforeCapture ?? new Vector2(button.x, button.y);
            Pointers.Press(Pointers.Mouse, ToScreen(cursor));
        }
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            Pointers.Release(Pointers.Mouse, ToScreen(cursor));
        }
    }

    private void Touch(SDL_TouchFingerEvent touch)
    {
        // SDL gives finger positions as shares of the window, from 0 to 1.
        Vector2 position = ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            Pointers.Press(FirstTouchPointer + TakeSlot(touch.fingerID), position);
            return;
        }

        int slot = fingers.IndexOf(touch.fingerID);
        if (slot >= 0 && touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Pointers.Move(FirstTouchPointer + slot, position);
        }
        else if (slot >= 0)
        {
            // The slot is emptied rather than removed, since removal would shift the pointer ids
            // of the fingers after it. A cancelled touch ends here too, as a release.
            fingers[slot] = null;
            Pointers.Release(FirstTouchPointer + slot, position);
        }
    }

    /// <summary>
    /// Takes the lowest free slot and grows the list only when none is free. If fingers hold slots
    /// 0, 1 and 2 and the second lifts, the next one gets slot 1, which is pointer 2.
    /// </summary>
    private int TakeSlot(SDL_FingerID finger)
    {
        if (!fingers.Contains(null))
        {
            fingers.Add(null);
        }

        int slot = fingers.IndexOf(null);
        fingers[slot] = finger;
        return slot;
    }

    private void SetCapture(bool isWanted)
    {
        // If SDL refuses relative mode, the flag stays null and the next Pump tries again.
        if (isWanted && cursorBeforeCapture is null && SDL_SetWindowRelativeMouseMode(window.Handle, true))
        {
            cursorBeforeCapture = cursor;
        }
        else if (!isWanted && cursorBeforeCapture is { } home)
        {
            SDL_WarpMouseInWindow(window.Handle, home.X, home.Y);
            SDL_SetWindowRelativeMouseMode(window.Handle, false);
            cursorBeforeCapture = null;
            // Set at once, so that a wheel event before the next motion already uses the restored
            // place.
            cursor = home;
        }
    }

    private void SetTyping(bool isWanted)
    {
        if (isWanted != isTyping)
        {
            isTyping = isWanted;
            _ = isWanted ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>A point of the window, y down, as a point of the game's screen, y up.</summary>
    private Vector2 ToScreen(Vector2 point)
    {
        Vector2 size = window.Size;
        // The smaller ratio fits the whole screen into the window, centred between bands. With a
        // screen of 1000 by 500 in a window of 2000 by 1200 the scale is 2, and the window's
        // corner (0, 0) becomes (0, 550), 50 above the screen: points in the bands are not
        // clamped.
        float scale = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return Screen.Size / 2f + (point - size / 2f) * new Vector2(1f, -1f) / scale;
    }
}
