/*
 * Calls the graphics driver directly, through native function pointers that are empty until Load
 * has looked up their addresses. Load therefore has to run after the context is open and before
 * anything here is called; DeepLayer, for one, calls Make as soon as it is constructed. Bindings
 * and switches live in the driver's context and not in this class, so what one caller binds stays
 * bound for the next. Make and Delete narrow OpenGL's array calls to one name, which its owner
 * holds and gives back.
 */
using System.Runtime.InteropServices;

namespace SteadyHand.Engine;

/// <summary>
/// The OpenGL 3.3 that we use, on the context that Raylib opens. Raylib's own layer has no multisampled targets, no
/// 32-bit indices and no way to list a shader's uniforms.
/// </summary>
// csharpier-ignore
static unsafe class Gl
{
    /// <summary>
    /// These must stay const: Load skips literals, but would look up a static readonly field as a
    /// function called glTriangles.
    /// </summary>
    public const uint Triangles = 4;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x303;
    public const uint LessOrEqual = 0x203;
    public const uint Clockwise = 0x900;
    public const uint Anticlockwise = 0x901;
    public const uint CullFace = 0xB44;
    public const uint DepthTest = 0xB71;
    public const uint Blending = 0xBE2;
    public const uint ScissorTest = 0xC11;
    public const uint Texture2D = 0xDE1;
    /// <summary>
    /// ActiveTexture takes Texture0 plus the unit, while a sampler's Uniform1i takes the bare unit:
    /// unit 2 is 0x84C2 to the one and 2 to the other.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const uint Vec2 = 0x8B50;
    public const uint Vec3 = 0x8B51;
    public const uint Vec4 = 0x8B52;
    public const uint Mat4 = 0x8B5C;
    public const uint Sampler2D = 0x8B5E;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint RendererName = 0x1F01;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint LinkStatus = 0x8B82;
    public const uint ActiveUniforms = 0x8B86;
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    /// <summary>
    /// This and ColorBit are flags, joined with | for Clear and BlitFramebuffer: depth and colour
    /// together are 0x4100.
    /// </summary>
    public const uint DepthBit = 0x100;
    public const uint ColorBit = 0x4000;

    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<uint, uint, void> BlendFunc;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer;
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    /// <summary>
    /// Clears only inside the scissor box while ScissorTest is on, and leaves depth as it was while
    /// DepthMask is 0.
    /// </summary>
    public static delegate* unmanaged<uint, void> Clear;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint> CreateShader;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<uint, void> DepthFunc;
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<uint, int, int, void> DrawArrays;
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index: with
    /// UnsignedInt indices, the third triangle starts at index 6, which is byte 24.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, void> DrawElements;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<void> Flush;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<uint, void> GenerateMipmap;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<uint, int, int, int*, int*, uint*, byte*, void> GetActiveUniform;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, sbyte*> GetString;
    /// <summary>
    /// Gives -1 for a uniform that the linked program does not use, and the Uniform calls silently
    /// ignore that location.
    /// </summary>
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    public static delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D;
    public static delegate* unmanaged<uint, uint, uint, void> TexParameteri;
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    public static delegate* unmanaged<int, int, float*, void> Uniform1fv;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, int, float*, void> Uniform2fv;
    public static delegate* unmanaged<int, int, float*, void> Uniform3fv;
    public static delegate* unmanaged<int, int, float*, void> Uniform4fv;
    /// <summary>
    /// Matrix4x4 stores its rows one after another and multiplies row vectors. With 0 for the byte,
    /// which asks for no transposing, OpenGL reads those rows as columns, so matrix * vector in a
    /// shader gives what Vector4.Transform gives here.
    /// </summary>
    public static delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv;
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;

    /// <summary>Fills in each function above by its name.</summary>
    public static void Load(Func<string, nint> addressOf)
    {
        // GetFields finds public fields only, so a function must be public and bear OpenGL's name
        // without the prefix: BindTexture asks for glBindTexture. An address of 0 is stored
        // without complaint and shows only when that function is called.
        foreach (var function in typeof(Gl).GetFields().Where(field => !field.IsLiteral))
            function.SetValue(null, addressOf($"gl{function.Name}"));
    }

    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // The driver writes the name through the pointer. A local is on the stack, so it needs no
        // pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is this call's own copy, so the caller's field still holds the old number
    /// afterwards. OpenGL ignores a name of 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>
    /// Copies up to the first zero byte, so the string does not depend on the driver's memory. A
    /// null pointer, which GetString returns on an error, becomes an empty string.
    /// </summary>
    public static string Text(void* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";
}
