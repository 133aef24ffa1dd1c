// The reference Socket.IO server, doing on request what a game server might do. It prints its port, and ends with its input.
import { createServer } from "node:http";
import { Server } from "socket.io";

const http = createServer();
/**
 * The first option lets version 3 clients in. The short heartbeat times make the server give up a
 * silent client after about 2 seconds.
 */
const io = new Server(http, { path: "/tables/socket.io/", allowEIO3: true, pingInterval: 500, pingTimeout: 1500 });
/**
 * Maps a socket's id to a promise of the event names it sent. Entries outlive their sockets, so
 * another client can ask after one has left.
 */
const goodbyes = new Map();

io.use((socket, next) => next(socket.handshake.query.accessToken === "refused" ? new Error("unauthorized") : undefined));

io.on("connection", socket => {
  // The TCP connection under the socket, needed to break the link below the protocol.
  const wire = socket.request.socket;
  const heard = [];
  socket.emit("welcome", socket.id, socket.handshake.query.accessToken, socket.conn.protocol);
  socket.onAny(name => heard.push(name));
  socket.on("ping", () => socket.emit("ping"));
  socket.on("echo", (...values) => socket.emit("echo", ...values));
  socket.on("flood", count => {
    for (let i = 0; i < count; i++) socket.emit("number", i);
  });
  socket.on("close", () => socket.disconnect(true));
  socket.on("abort", () => wire.resetAndDestroy());
  socket.on("hang", () => {
    // Pretends that writes succeed and ignores attempts to close, so the client gets neither data
    // nor an end of the connection.
    wire.write = () => true;
    wire.end = wire.destroy = () => wire;
  });
  goodbyes.set(socket.id, new Promise(resolve => socket.on("disconnect", () => resolve(heard))));
  socket.on("goodbyeOf", async id => socket.emit("goodbye", await goodbyes.get(id)));
  socket.on("count", () => socket.emit("number", io.engine.clientsCount));
});

http.listen(0, "127.0.0.1", () => console.log(http.address().port));
// The input must be flowing for its end to be noticed; the process exits when its parent closes
// it.
process.stdin.on("end", () => process.exit()).resume();
